/*
 * Picks the sprites, eye place, size and fighting swing for each kind of unit and builds a new rig
 * on every call, so no two units share parts. Skinned serves the player, workers and guards, whose
 * body and wings carry slot names from Skins, and Insect serves those that need just three sprites
 * and an eye. A caller that wants a shadow adds it with WithShadow.
 */
using static Zumbrel.Game.Art.Units;

namespace Zumbrel.Game.Scenes.Main.Units;

/// <summary>The bodies of all field units. In the world they want a shadow; in a <see cref="Diorama"/> they go without.</summary>
static class Rigs
{
    /// <summary>
    /// The place is that of the left eye in art units. EyesAt mirrors it for the right one, and the
    /// third number sizes the crosses.
    /// </summary>
    static readonly (float X, float Y, float Size) BeeEye = (51, 10.5f, 1), RedEye = (51, 13, 1.1f);

    public static InsectRig Player() => Skinned(Bee.Scarf, zoom: 0.95f).WithHalo();

    /// <summary>
    /// The caller keeps the load it passes in, so it can reach the same pictures that the rig
    /// draws. Without one the legs are bare.
    /// </summary>
    public static InsectRig Worker(Pair? load = null) => Skinned(gear: null, zoom: 0.7f, load);

    /// <summary>
    /// Each time it appears, a guard draws its swing round a foe at random from -75 to 75 degrees.
    /// </summary>
    public static InsectRig Guard() => Skinned(Bee.Armour, zoom: 0.85f, flanking: 75);

    public static InsectRig Queen() => new(
        Picture.Part(Art.Skins.Classic.Queen, Skins.Queen),
        new(Art.Skins.Classic.QueenWing, Skins.QueenWing),
        Bee.QueenLegs,
        eye: (87, 18, 1.7f),
        Bee.Regalia);

    /// <summary>
    /// It borrows the classic wing but gives it no slot name, unlike Skinned.
    /// </summary>
    public static InsectRig Blue() => new(Picture.Part(BlueBee.Body), new(Art.Skins.Classic.Wing), Bee.Legs, BeeEye) { Zoom = 0.9f };

    public static InsectRig Wasp() => Insect(Art.Units.Wasp.Body, Art.Units.Wasp.Wing, Art.Units.Wasp.Legs, eye: (54, 14, 1.1f));

    public static InsectRig Bumble() => Insect(Bumblebee.Body, Bumblebee.Wing, Bumblebee.Legs, eye: (62, 13, 1.15f));

    public static InsectRig RedWorker(Pair load) =>
        new(Picture.Part(RedBee.Body), new(RedBee.Wing), RedBee.Legs, RedEye, load: load) { Zoom = 0.7f };

    public static InsectRig RedGuard() =>
        new(Picture.Part(RedBee.Guard), new(RedBee.Wing), RedBee.Legs, RedEye) { Zoom = 0.9f, Flanking = 45 };

    public static InsectRig RedQueen() =>
        Insect(Art.Units.RedQueen.Body, Art.Units.RedQueen.Wing, Art.Units.RedQueen.Legs, eye: (97, 25, 2.1f));

    public static InsectRig Beewolf() =>
        Insect(Art.Units.Beewolf.Body, Art.Units.Beewolf.Wing, Art.Units.Beewolf.Legs, eye: (81, 29, 1.9f));

    public static InsectRig Hornet() => Insect(Art.Units.Hornet.Body, Art.Units.Hornet.Wing, Art.Units.Hornet.Legs, eye: (89, 26, 1.9f));

    /// <summary>
    /// A beat lasts about 0.09 seconds here, against 0.38 for the bee-eater.
    /// </summary>
    public static BirdRig Hummingbird() =>
        new(Art.Units.Hummingbird.Body, Art.Units.Hummingbird.Wing, Art.Units.Hummingbird.Tail, eye: (73, 17), beatHertz: 11);

    public static BirdRig BeeEater() =>
        new(Art.Units.BeeEater.Body, Art.Units.BeeEater.Wing, Art.Units.BeeEater.Tail, eye: (83, 19), beatHertz: 2.6f);

    static InsectRig Insect(Sprite body, Sprite wing, Sprite legs, (float X, float Y, float Size) eye) =>
        new(Picture.Part(body), new(wing), legs, eye);

    static InsectRig Skinned(Sprite? gear, float zoom, Pair? load = null, float flanking = 0) =>
        new(Picture.Part(Art.Skins.Classic.Body, Skins.Body), new(Art.Skins.Classic.Wing, Skins.Wing), Bee.Legs, BeeEye, gear, load)
        {
            Zoom = zoom,
            Flanking = flanking,
        };
}
