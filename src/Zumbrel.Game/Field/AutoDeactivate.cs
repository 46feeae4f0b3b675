namespace Zumbrel.Game.Field;

/// <summary>Retires an effect some time after each activation; its tag says how long.</summary>
public sealed class AutoDeactivate : Behaviour
{
    public float Delay => Object.Tag switch
    {
        Tags.PlusCont => 1.5f,
        Tags.PlayerShooter => 2,
        Tags.FxTemporaire => 3.5f,
        Tags.Blue => 2.5f,
        _ => 1,
    };

    protected override void OnEnable() => After(Wait.Seconds(Delay), () => Active = false);
}
