namespace Zumbrel.Game.Interface;

/// <summary>
/// The HUD's countdowns to the next wild creature and to the enemy colony's return. Nothing happens at zero: the map is refilled
/// at its next load. It also starts the main music once the sign-in scene's has ended.
/// </summary>
public sealed class Timers : MainBehaviour
{
    public required Label creaturetimertx, waspstimertx;

    HudCountdown creature = null!, colony = null!;

    /// <summary>The sign-in scene's music, while it plays on.</summary>
    AudioSource? musstart;

    public void ShowCreatureTimer() => creature.Start(Puntos.creaturetimelast, Puntos.creaturetimer, Puntos.ClockSecond, Clock.Game);

    /// <summary>Starts the countdown to the enemy colony's return.</summary>
    public void ShowWaspTimer() => colony.Start(Puntos.wasptimelast, Puntos.wasptimer, Puntos.ClockSecond, Clock.Game);

    /// <summary>Counts down to the next wild creature, unless one is on the map.</summary>
    public void RefreshInfo()
    {
        if (Puntos.mapcr is null)
            ShowCreatureTimer();
        else
            creature.Stop("");
    }

    protected override void OnCreate()
    {
        string formatomin = $"{{0:00}}{Lang.h} {{1:00}}{Lang.m}", formato = $"{formatomin} {{2:00}}{Lang.s}";
        creature = new(creaturetimertx, formato);
        colony = new(waspstimertx, formatomin);
    }

    protected override void OnStart()
    {
        RefreshInfo();
        if (Scene.Find(SoundFX.IntroMusic) is { Active: true } intro)
            musstart = intro.Get<AudioSource>();
        else if (Puntos.music)
            SoundFX.MusicBG();
    }

    protected override void OnUpdate()
    {
        HandOverMusic();
        if (colony.Advance(Clock.Game))
            colony.Stop(Lang.restart2);

        if (creature.IsRunning && Puntos.mapcr is not null)
            creature.Stop("");
        else if (creature.Advance(Clock.Game))
            creature.Stop(Lang.restart2);
    }

    void HandOverMusic()
    {
        if (musstart is not { IsDestroyed: false, IsPlaying: false } || !Puntos.music)
            return;

        SoundFX.MusicBG();
        musstart.Object.Destroy();
    }
}
