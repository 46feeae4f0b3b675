using Zumbrel.Engine.UI;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Bee;

/// <summary>
/// The player's bee: it walks on ground and flies over open air, steered by pointing or by the joystick, and passes the four doors.
/// Gathering, fights and rebirth are its other halves.
/// </summary>
public sealed partial class PlayerMove : MainBehaviour
{
    public const float fixedspeed = 3, speedflyingmultiplier = 2.6f;
    const float SmallestZoom = 3, LargestZoom = 7.5f, ZoomPerNotch = 0.1f;

    /// <summary>How far, in canvas units, a press must travel before the bee follows it as a drag. Until then it flies to the point
    /// that was under the pointer at the press, though the camera moves on under a hand that trembles.</summary>
    const float DragThreshold = 12;

    static readonly string[] SurfaceTags = [Tags.Terrain, Tags.Flower, Tags.Air, Tags.WaterSource, Tags.ResinSource, Tags.Drown];

    /// <summary>Travelling to <see cref="targetPosition"/>, which tap steering sets.</summary>
    public bool flying, moving;

    public Vector2 targetPosition;

    /// <summary>Where on the screen the pointer went down, and whether it has since travelled far enough to steer.</summary>
    Vector2 pressedAt;

    bool dragging;

    /// <summary>The bee touches a surface tagged "Terrain" / "ResinSource".</summary>
    public bool touchingterrain, touchingresin;

    /// <summary>The 0.2 s after a door move, in which leaving the ground does not make the bee take off.</summary>
    public bool switchpos;

    public required Animator anim { get; init; }
    public required Nest home { get; init; }
    public required Nest enemy { get; init; }
    public required Joystick joystick { get; init; }

    /// <summary>While on, a tap does not move the joystick.</summary>
    public required Toggle joy { get; init; }

    /// <summary>The holiday snow.</summary>
    public required SceneObject snow { get; init; }

    public Camera camara => Scene.Camera;

    /// <summary>The bee's body shows: it is not an egg.</summary>
    bool BodyShown => anim.Object.Active;

    bool Steerable => !dead && !fighting && BodyShown;

    /// <summary>Its speed at the moment: none while it fights or is dead, and both speed perks' bonus otherwise.</summary>
    public float speed => dead || fighting ? 0 : GetSpeed(fixedspeed);

    /// <summary>The base, raised by the bonuses of the player-speed and guards-speed perks; a guest has none.</summary>
    public float GetSpeed(float n) => Puntos.guest ? n : n + n * (Puntos.Bonus(Perk.PlayerSpeed) + Puntos.Bonus(Perk.GuardSpeed)) / 100;

    public void ChangeSkin(SpriteLibrary skin) => skin.Dress(anim.Object);

    /// <summary>Stores the zoom, for the full save.</summary>
    public void SavePrefZoom() => Game.Settings.Set("zoom", Math.Clamp(camara.Size, SmallestZoom, LargestZoom));

    public void ToggleFlight()
    {
        if (flying)
        {
            SoundFX.StopBuzz();
            (anim["fly"], flying) = (false, false);
        }
        else
        {
            SoundFX.Buzz();
            (anim["walk"], anim["fly"], flying) = (false, true, true);
        }
    }

    /// <summary>How a new visit begins: as an egg that hatches while the first chamber is still to be built, else as the bee.</summary>
    public void Begin(bool asEgg)
    {
        anim.Object.Active = !asEgg;
        if (asEgg)
            Reborn();
    }

    protected override void OnStart()
    {
        (Puntos.insiderednest, Puntos.insidenest) = (false, true);

        // No army is called inside the nest, so the call waits for the way out, as after a door move in.
        recruitbt.Enabled = false;
        targetPosition = Position;
        ToggleFlight();
        if (Puntos.skinsel > 0)
            ChangeSkin(ItemShop.GetSkin());
        if (Game.Settings.GetFloat("zoom") is { } zoom)
            camara.Size = Math.Clamp(zoom, SmallestZoom, LargestZoom);
        if (Puntos.joystickmoved)
            joystick.WorldPosition = Puntos.joypos;
        camara.Position = Position;
    }

    protected override void OnUpdate()
    {
        // The holiday snow comes with the calendar, which a guest does not get.
        if (Puntos.evento == 1 && !Puntos.guest)
            snow.Active = !Puntos.insidenest && !Puntos.insiderednest;

        bool free = Steerable && !Pointer.OverInterface;
        if (Pointer.JustPressed)
            (pressedAt, dragging) = (Pointer.Position, false);
        dragging |= Pointer.IsDown && Vector2.Distance(Pointer.Position, pressedAt) > DragThreshold;
        if (!Puntos.joystickmode && free && dragging && Pointer.IsDown && Pointer.Movement != Vector2.Zero)
            Aim(Pointer.Position);
        if (!Puntos.zoomlock && Pointer.Wheel != 0)
            Zoom(Pointer.Wheel);
        if (!Puntos.joystickmode && free && Pointer.JustPressed)
            Aim(Pointer.Position);

        Travel();
        if (Puntos.joystickmode && Steerable)
            SteerByJoystick();
    }

    /// <summary>The wheel stands in for two fingers: away from the player zooms in, as spreading them does.</summary>
    void Zoom(float notches) =>
        camara.Size = Math.Clamp(camara.Size * (1 - ZoomPerNotch * notches), SmallestZoom, LargestZoom);

    /// <summary>Sends the bee to the surface under a point of the screen; a point on no surface changes nothing.</summary>
    void Aim(Vector2 screenPoint)
    {
        var world = camara.ScreenToWorld(screenPoint);
        if (Scene.Contacts.At(world, IsSurface) is null)
            return;

        (targetPosition, moving) = (world, true);
    }

    static bool IsSurface(SceneObject surface) => surface.Tag is { } tag && SurfaceTags.Contains(tag);

    void Travel()
    {
        if (!moving || dead)
            return;

        Object.Face(targetPosition);
        Position = Position.MoveTowards(targetPosition, Clock.Delta * speed * (flying ? speedflyingmultiplier : 1));
        if (!flying)
            anim["walk"] = true;

        if (Object.SquaredDistanceTo(targetPosition) < 1e-10f)
        {
            moving = false;
            if (!flying)
                anim["walk"] = false;
        }
    }

    void SteerByJoystick()
    {
        if (Pointer.JustPressed && !Pointer.OverInterface && !joy.IsOn)
            PlaceJoystick();

        var axis = joystick.Axis;
        if (axis != Vector2.Zero)
        {
            anim[flying ? "fly" : "walk"] = true;
            var step = axis * Clock.Delta * speed * (flying ? speedflyingmultiplier : 1);
            Position = Puntos.PlayerArea.Bounds.Clamp(Position + step);
            (targetPosition, moving, Object.Rotation) = (Position, false, axis.Angle());
        }
        else if (!flying)
        {
            anim["walk"] = false;
        }
    }

    /// <summary>Puts the joystick where the player pressed, and hands it the press so that they steer at once.</summary>
    void PlaceJoystick()
    {
        joystick.WorldPosition = Pointer.Position;
        (Puntos.joypos, Puntos.joystickmoved) = (Pointer.Position, true);
        Game.Settings.Set("joyposx", Pointer.Position.X);
        Game.Settings.Set("joyposy", Pointer.Position.Y);
        joystick.Grab();
    }
}
