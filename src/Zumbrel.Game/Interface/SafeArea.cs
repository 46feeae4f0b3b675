namespace Zumbrel.Game.Interface;

/// <summary>Keeps its widget inside the part of the screen that no cut-out hides.</summary>
public sealed class SafeArea : Behaviour
{
    const int FramesBetweenChecks = 200;

    /// <summary>Nothing is fitted while this shows.</summary>
    public SceneObject? loadpanel;

    bool first;
    int frames;
    Rect LastSafeArea;

    Widget Panel => (Widget)Object;

    protected override void OnUpdate()
    {
        frames = (frames + 1) % FramesBetweenChecks;
        if (loadpanel is { Active: true } || (first && frames != 0))
            return;

        first = true;
        Refresh();
    }

    void Refresh()
    {
        if (GetSafeArea() != LastSafeArea)
            ApplySafeArea(GetSafeArea());
    }

    Rect GetSafeArea() => Runtime.Screen.SafeArea;

    void ApplySafeArea(Rect r)
    {
        LastSafeArea = r;
        Panel.Span = new(r.Min / Runtime.Screen.Size, r.Max / Runtime.Screen.Size);
    }
}
