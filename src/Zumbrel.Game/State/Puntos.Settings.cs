using System.Numerics;

namespace Zumbrel.Game.State;

public sealed partial class Puntos
{
    /// <summary>The bee is steered with the on-screen joystick instead of by pointing.</summary>
    public bool joystickmode;

    /// <summary>The story list also shows claimed quests.</summary>
    public bool showcompletedq;

    /// <summary>Music is on.</summary>
    public bool music = true;

    /// <summary>Sound effects are on.</summary>
    public bool sfx = true;

    /// <summary>Zooming the map is off. Never stored.</summary>
    public bool zoomlock = true;

    /// <summary>The player has put the joystick in a place of their own.</summary>
    public bool joystickmoved;

    /// <summary>That place, on the screen.</summary>
    public Vector2 joypos;

    /// <summary>The main scene's texts have been switched to the alternate font in this run.</summary>
    public bool increasedfonts;
}
