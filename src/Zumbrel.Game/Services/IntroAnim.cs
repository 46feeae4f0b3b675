namespace Zumbrel.Game.Services;

/// <summary>Settles the sound switches, shows the logo for 5.3 seconds and hands over to the sign-in scene.</summary>
public sealed class IntroAnim : GameBehaviour
{
    const float CoverGoneX = 3000;

    public required SceneObject logo;

    /// <summary>Lies over the logo, and slides away to the right.</summary>
    public required SceneObject cover;

    /// <summary>A highlight that travels across the logo.</summary>
    public required SceneObject shine;

    /// <summary>Where the highlight ends.</summary>
    public required SceneObject shinefinalpos;

    /// <summary>The sparkles that go off when the highlight arrives.</summary>
    public required SceneObject fx;

    /// <summary>The curtain over the whole screen.</summary>
    public required Widget shadowpanel;

    public required AudioSource blip;

    protected override void OnStart()
    {
        if (Game.Settings.GetInt("sfx") == 0)
            Puntos.sfx = false;
        if (Game.Settings.GetInt("music") == 0)
            Puntos.music = false;

        shadowpanel.FadeTo(0, 1);
        logo.ScaleTo(1, 1, Ease.OutBack).Then(Uno);
    }

    /// <summary>The logo has grown: it is unveiled.</summary>
    void Uno()
    {
        if (Puntos.sfx)
            blip.Play();
        shine.MoveToWorld(shinefinalpos.WorldPosition, 0.8).Then(EnableFX);
        cover.MoveToWorld(cover.WorldPosition with { X = CoverGoneX }, 2).Then(Dos);
    }

    void EnableFX() => fx.Active = true;

    /// <summary>The cover has gone: the logo stays a moment.</summary>
    void Dos() => Run(Delay());

    IEnumerator<Wait> Delay()
    {
        yield return Wait.RealSeconds(1.3);
        shadowpanel.FadeTo(1, 1).Then(Next);
    }

    void Next() => Runtime.LoadScene(SceneNames.Login);
}
