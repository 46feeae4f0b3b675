namespace Zumbrel.Game.Field.Units;

/// <summary>A blue bee of the daily hunt. It flies in from the south and wanders over the flowers until a shot catches it.</summary>
public sealed class BlueBee : FieldUnit
{
    const float fixedspeed = 6, LingerSeconds = 2.6f, FadeSeconds = 0.4f;

    /// <summary>Whole numbers of the flowers' part of the meadow, where it picks the places to fly to.</summary>
    static readonly (int Min, int Max) WanderX = (5, 149), WanderY = (125, 249);

    protected override void OnEnable()
    {
        base.OnEnable();
        (moveSpeed, Area) = (fixedspeed, Area.Meadow);
        SetFlying(true);
    }

    // It wanders from where it was put, south of the meadow, so it keeps to no area's bounds.
    protected override void Act()
    {
        targetPos ??= new(Dice.Next(WanderX.Min, WanderX.Max + 1), Dice.Next(WanderY.Min, WanderY.Max + 1));
        if (MoveTo(targetPos.Value, pace: 0.5f))
            targetPos = null;
    }

    protected override void OnParticleHit(SceneObject emitter)
    {
        if (dead)
            return;

        dead = true;
        AcornBees.GetRew();
        (moveSpeed, targetPos) = (0, null);
        StopSequences();
        anim["dead"] = true;
        Flinch();
        Run(LeaveCaught());
    }

    IEnumerator<Wait> LeaveCaught()
    {
        yield return Wait.Seconds(LingerSeconds);
        anim.Object.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        Active = false;
    }
}
