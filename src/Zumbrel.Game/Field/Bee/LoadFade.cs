namespace Zumbrel.Game.Field.Bee;

/// <summary>Lets a dropped load fade where it fell, over about a second, and then gives it back to the pool.</summary>
public sealed class LoadFade : Behaviour
{
    public void Fade()
    {
        Object.Reparent(null);
        Object.Alpha = 1;
        StopSequences();
        Run(Fading());
    }

    IEnumerator<Wait> Fading()
    {
        while (Object.Alpha > 0)
        {
            yield return Wait.NextStep;
            Object.Alpha -= Clock.Delta;
        }

        Object.Alpha = 1;
        Active = false;
    }
}
