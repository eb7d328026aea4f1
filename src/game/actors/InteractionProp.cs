namespace WennasWay.Game;

/// <summary>A bird that flies off, or a light that comes on, as she or her replay passes.</summary>
public sealed class InteractionProp : Component
{
    private const int Bird = 0, StreetLight = 1, HangingStreetLight = 2, TrafficLight = 3, HangingTrafficLight = 4;
    private const string Idle = "00", Reacting = "01", Lit = "02";

    public int m_iPropIdx;

    private int m_iBirdIdx = 1;
    private float m_fBirdPos;

    private Skeleton m_skelAnim => Get<Skeleton>();
    private AudioSource m_audio => Get<AudioSource>();

    private static SceneObjectPool Art => SceneObjectPool.getInstance;
    private static int Chapter => Art.PropChapter;

    /// <summary>Shows it idle, in her look or in his. The first time, it also moves onto its floor or ceiling.</summary>
    public void ResetProp(bool Init, bool bGuardianView)
    {
        if (CurrentStage.IsEditor)
            return;

        var (data, variant) = m_iPropIdx switch
        {
            Bird => (Art.m_Interaction_Bird, m_iBirdIdx),
            StreetLight or HangingStreetLight => (Art.m_Interaction_Light, m_iPropIdx - StreetLight + 1),
            _ => (Art.m_Interaction_Traffic, m_iPropIdx - TrafficLight + 1),
        };
        if (data is null)
            return;

        m_skelAnim.Data = data;
        m_skelAnim.Skin = $"{(bGuardianView ? Names.HisLook : Names.HerLook)}_{variant:00}";
        m_skelAnim.Visible = true;
        if (Init)
            Place();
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
            m_iBirdIdx = Chapter <= 2 ? Engine.Random.Next(1, 4) : 1;
            m_fBirdPos = float.Lerp(-0.2f, 0.2f, Engine.Random.NextSingle());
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
            m_skelAnim.Completed += _ => m_skelAnim.Visible = false;
            return;
        }

        m_skelAnim.Queue(Lit, loop: true);
        var sound = m_iPropIdx < TrafficLight ? SOUND_INTERACTION.LIGHT
            : Chapter == 4 ? SOUND_INTERACTION.WOOD_SIGN
            : SOUND_INTERACTION.SIGNAL_LIGHT;
        if (Chapter != 5)
            Sfx.Play(m_audio, Sfx.Interaction, (int)sound);
    }

    private void Place()
    {
        var hangs = m_iPropIdx == HangingTrafficLight || (m_iPropIdx == HangingStreetLight && Chapter != 5);
        var up = hangs ? -1 : 1;
        Position -= new Vector2(m_fBirdPos, up * 0.25f);
        Get<BoxCollider>().Offset += new Vector2(0, up * 0.75f);
    }

    private void GiveBirdItsVoice()
    {
        var (call, firstFlap, flaps) = Chapter switch
        {
            1 => (SOUND_INTERACTION.DOVE, 1, 2),
            2 => (SOUND_INTERACTION.CROW_00 + Engine.Random.Next(3), 1, 2),
            3 => (SOUND_INTERACTION.SPARROW, 3, 2),
            4 => (null, 0, 1),
            _ => ((SOUND_INTERACTION?)null, 1, 2),
        };

        // Doves and sparrows never stop. A crow caws when its animation says so.
        m_audio.Loop = Chapter != 2;
        if (Chapter == 2)
            m_skelAnim.EventFired += _ => Call();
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
