namespace WennasWay.Game;

/// <summary>Something to be taken by touching it. Its skeleton loops for as long as it has not been.</summary>
public abstract class Pickup : Component
{
    public bool IsTouched => !Get<Skeleton>().Loop;

    public virtual void PutBack() => Show("idle", loop: true);

    protected void Take(Collider character, SOUND_LIST sound)
    {
        Show("get", loop: false);
        Sfx.Play(character.Get<AudioSource>(), sound);
    }

    private void Show(string animation, bool loop)
    {
        var skelAnim = Get<Skeleton>();
        skelAnim.Loop = loop;
        skelAnim.Play(animation);
    }
}
