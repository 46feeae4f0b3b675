/*
 * Plays the battle's effects and its music from one child object that OnCreate fills with the
 * audio sources. Each effect passes through the private Play, which reads the sfx setting at that
 * moment, so a change of setting counts from the next sound. The music has its own setting, read
 * once in OnStart.
 */
namespace Zumbrel.Game.Battle;

/// <summary>The battle's music and its ten sound effects.</summary>
public sealed class BattleSounds : GameBehaviour
{
    readonly AudioSource click1 = new(Sounds.BattleClick), click2 = new(Sounds.BattleConfirm), tick = new(Sounds.BattleTick),
        woosh = new(Sounds.Woosh), buzz = new(Sounds.BattleBuzz), wbeat = new(Sounds.Wbeat), crawl = new(Sounds.Crawl),
        hit = new(Sounds.Hit), buff = new(Sounds.Buff), debuff = new(Sounds.Debuff), bgmusic = new(Sounds.BattleMusic) { Loop = true };

    public void MenuClick1()
    {
        // A click that is still sounding is left to finish; the other effects are handed to Play
        // at every call.
        if (!click1.IsPlaying)
            Play(click1);
    }

    public void MenuClick2() => Play(click2);

    public void Tick() => Play(tick);

    public void Hit() => Play(hit);

    public void Buff() => Play(buff);

    public void Debuff() => Play(debuff);

    public void Woosh() => Play(woosh);

    public void Buzz() => Play(buzz);

    public void Crawl() => Play(crawl);

    /// <summary>A wing beat, after so many seconds.</summary>
    public void Wbeat(float delay) => Play(wbeat, delay);

    protected override void OnCreate() => Object.Children.Add(
        new SceneObject("speakers") { Behaviours = { click1, click2, tick, woosh, buzz, wbeat, crawl, hit, buff, debuff, bgmusic } });

    protected override void OnStart()
    {
        if (Puntos.music)
            bgmusic.Play();
    }

    void Play(AudioSource source, float delay = 0)
    {
        if (Puntos.sfx)
            source.Play(delay);
    }
}
