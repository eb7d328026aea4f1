namespace WennasWay.Game;

/// <summary>The sounds that a source keeps playing by itself, which the sound switch silences too.</summary>
public static class OwnClip
{
    public static void PlayUnlessMuted(this AudioSource source, AudioClip clip)
    {
        if (GameMgr.getInstance.m_bSoundMute)
            return;
        source.Clip = clip;
        source.Play();
    }
}
