/*
 * Shows a bird, street light or traffic light and lets it react when the daughter passes. OnStart
 * draws a bird's skin and sideways shift at random, then ResetProp picks art and skin by
 * m_iPropIdx and plays Idle. The trigger answers only while Idle plays, so a prop reacts once
 * until ResetProp readies it again. In the editor it shows its index as a label and loads no art.
 */
using static WennasWay.Game.PropKinds;

namespace WennasWay.Game;

/// <summary>A bird that flies off, or a light that comes on, as she or her replay passes.</summary>
public sealed class InteractionProp : Component
{
    /// <summary>The animation of one that nobody has passed yet.</summary>
    public const string Idle = "00";

    private const string Reacting = "01", Lit = "02";

    /// <summary>How far a bird may sit from the middle of its cell.</summary>
    private const float BirdScatter = 0.2f;

    /// <summary>From its foot to the middle of its trigger.</summary>
    private const float TriggerLift = 0.75f;

    private const int BirdSkins = 3;
    private const int CrowCalls = 3;

    private int m_iBirdIdx = 1;
    private float m_fBirdPos;

    public int m_iPropIdx { get; set; }

    private Skeleton m_skelAnim => Get<Skeleton>();
    private AudioSource m_audio => Get<AudioSource>();

    private static SceneObjectPool Art => SceneObjectPool.getInstance;
    private static int Chapter => Art.PropChapter;

    /// <summary>Shows it idle, in her look or his. The first time, it also moves onto its floor or ceiling.</summary>
    public void ResetProp(bool Init, bool bGuardianView)
    {
        if (CurrentStage.IsEditor)
            return;

        // Variants count from 1 within a kind: StreetLight itself gives 1 and the index after it
        // 2, which ends the skin's name in 01 or 02.
        var (data, variant) = m_iPropIdx switch
        {
            Bird => (Art.m_Interaction_Bird, m_iBirdIdx),
            StreetLight or HangingStreetLight => (Art.m_Interaction_Light, m_iPropIdx - StreetLight + 1),
            _ => (Art.m_Interaction_Traffic, m_iPropIdx - TrafficLight + 1),
        };
        // With no art for its kind, the prop is neither placed nor animated.
        if (data is null)
            return;

        m_skelAnim.Data = data;
        m_skelAnim.Skin = $"{(bGuardianView ? Names.HisLook : Names.HerLook)}_{variant:00}";
        m_skelAnim.Visible = true;
        // Place shifts the prop from wherever it is, so a second call would move it off its floor.
        if (Init)
            Place();
        // Comes before Play, so that the Started handler is in place when Idle begins.
        if (m_iPropIdx == Bird)
            GiveBirdItsVoice();
        m_skelAnim.Play(Idle, loop: true);
    }

    protected override void OnStart()
    {
        if (CurrentStage.IsEditor)
        {
            NumberLabel.Show(Object, $"{m_iPropIdx}", Color.Red);
            return;
        }

        if (m_iPropIdx == Bird)
        {
            // The upper bound of Next is exclusive, so this gives 1 to 3. Chapters after the Yards
            // use skin 1.
            m_iBirdIdx = Chapter <= Chapters.Yards ? Engine.Random.Next(1, BirdSkins + 1) : 1;
            m_fBirdPos = float.Lerp(-BirdScatter, BirdScatter, Engine.Random.NextSingle());
        }
        ResetProp(Init: true, bGuardianView: false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsDaughter || m_skelAnim.Animation != Idle)
            return;

        m_skelAnim.Play(Reacting, loop: false);
        if (m_iPropIdx == Bird)
        {
            // A bird that has flown stays hidden until ResetProp shows it again.
            m_skelAnim.Completed += _ => m_skelAnim.Visible = false;
            return;
        }

        m_skelAnim.Queue(Lit, loop: true);
        // Birds have returned by now, so an index below TrafficLight is a street light.
        var sound = m_iPropIdx < TrafficLight ? SOUND_INTERACTION.LIGHT
            : Chapter == Chapters.Forest ? SOUND_INTERACTION.WOOD_SIGN
            : SOUND_INTERACTION.SIGNAL_LIGHT;
        if (Chapter != Chapters.Hills)
            Sfx.Play(m_audio, Sfx.Interaction, (int)sound);
    }

    private void Place()
    {
        var hangs = m_iPropIdx == HangingTrafficLight
            || (m_iPropIdx == HangingStreetLight && Chapter != Chapters.Hills);
        // A hanging prop rises half a cell to the ceiling and its trigger drops by 0.75; a
        // standing one sinks to the floor and its trigger rises.
        var up = hangs ? -1 : 1;
        Position -= new Vector2(m_fBirdPos, up * StageGrid.HalfCell);
        Get<BoxCollider>().Offset += new Vector2(0, up * TriggerLift);
    }

    private void GiveBirdItsVoice()
    {
        // The flap is drawn from firstFlap onwards: 3 and 2 give clip 3 or 4. A crow's call is
        // picked here, once, and a null call keeps the bird silent until it flies.
        var (call, firstFlap, flaps) = Chapter switch
        {
            Chapters.City => (SOUND_INTERACTION.DOVE, 1, 2),
            Chapters.Yards => (SOUND_INTERACTION.CROW_00 + Engine.Random.Next(CrowCalls), 1, 2),
            Chapters.RiverTown => (SOUND_INTERACTION.SPARROW, 3, 2),
            Chapters.Forest => (null, 0, 1),
            _ => ((SOUND_INTERACTION?)null, 1, 2),
        };

        // Doves and sparrows never stop. A crow caws when its animation says so.
        m_audio.Loop = Chapter != Chapters.Yards;
        if (Chapter == Chapters.Yards)
            m_skelAnim.EventFired += _ => Call();
        // Any animation but Idle means that it takes off, so the call is cut short and a wingbeat
        // follows.
        m_skelAnim.Started += animation =>
        {
            m_audio.Stop();
            if (animation == Idle)
                Call();
            else
                Sfx.Play(m_audio, Sfx.Wingflap, firstFlap + Engine.Random.Next(flaps));
        };

        void Call()
        {
            if (call is { } clip)
                m_audio.PlayUnlessMuted(AudioMgr.getInstance.m_sound_Interactions[(int)clip]);
        }
    }
}
