using Zumbrel.Engine.Physics;
using Zumbrel.Game.Field;
using static Zumbrel.Game.Art.Field;

namespace Zumbrel.Game.Scenes.Main.Field;

/// <summary>
/// The open meadow: blotches of colour, four tones of grass, patches of bare soil with their stones, clustered clover, drifts of tiny
/// wild flowers, loose pebbles and dapples of light, scattered from a fixed seed so that nothing repeats, inside a dark hedge. It is
/// one "Air" surface. The wild flowers stay a third of a bee across and unmarked on the maps, never to be taken for flowers to visit.
/// </summary>
static class Meadow
{
    /// <summary>The seed of the scenery's looks; the rules' chances are not touched.</summary>
    const int LooksSeed = 20260;

    public static readonly Rect Air = new(-40, 105, 180, 265);

    /// <summary>What both the main camera and the maps see.</summary>
    public const Views Both = Views.Main | Views.Map;

    static readonly Color Lawn = Color.Hex(0x55A04A), Light = Color.Hex(0xFFF6C0);
    static readonly Color[] GrassTones = [Color.Hex(0xFFFFFF), Color.Hex(0xD8F0C0), Color.Hex(0xB8DC9C), Color.Hex(0xE8F8A8)];
    static readonly Color[] BlotchTones = [Color.Hex(0x8CC152), Color.Hex(0x3F8A45), Color.Hex(0x6AAE4C), Color.Hex(0x2A6B45)];

    public static IEnumerable<SceneObject> Build()
    {
        var dice = new Dice(LooksSeed);
        var outside = Air.Grow(60);
        var ground = new Scenery("meadow") { Backdrop = (outside, Lawn) };
        var map = new Scenery("meadow map") { SeenBy = Views.Map, Backdrop = (outside, Lawn) };
        Blotches(ground, dice, outside);
        Blotches(map, new Dice(LooksSeed), outside);
        Hedge(map, new Dice(LooksSeed));
        Soil(ground, dice);
        Grass(ground, dice, outside);
        Clover(ground, dice);
        WildFlowers(ground, dice);
        Pebbles(ground, dice);
        Hedge(ground, dice);
        Dapples(ground, dice);
        return
        [
            ground,
            map,
            new SceneObject("Air") { Tag = Tags.Air, Behaviours = { new BoxCollider(Air) { Notices = ContactKinds.None } } },
        ];
    }

    static void Blotches(Scenery ground, Dice dice, Rect area)
    {
        for (int i = 0; i < 900; i++)
        {
            var size = new Vector2(dice.Between(5, 16), dice.Between(4, 11));
            ground.Stamp(Blotch, dice.Inside(area), size / 4, dice.Between(0, 180), dice.Pick(BlotchTones).Fade(dice.Between(0.25f, 0.5f)),
                Shading.Soft);
        }
    }

    /// <summary>Bare earth, in two shapes, with a few stones on most patches, lying in loose groups rather than evenly.</summary>
    static void Soil(Scenery ground, Dice dice)
    {
        Sprite[] shapes = [Patch, Art.Field.Soil];
        for (int group = 0; group < 70; group++)
        {
            var around = dice.Inside(Air.Grow(-6));
            for (int patch = dice.Next(1, 3); patch > 0; patch--)
            {
                var centre = around + dice.InsideCircle(4);
                var look = Color.White.Fade(dice.Between(0.75f, 1));
                ground.Stamp(dice.Pick(shapes), centre, new(dice.Between(0.55f, 1.15f)), dice.Between(0, 360), look);
                for (int stone = dice.Next(0, 4); stone > 0; stone--)
                    ground.Stamp(Pebble, centre + dice.InsideCircle(1.2f), new(dice.Between(0.45f, 1)), dice.Between(0, 360));
            }
        }
    }

    static void Grass(Scenery ground, Dice dice, Rect area)
    {
        Sprite[] tufts = [TuftA, TuftB, TuftC];
        for (int i = 0; i < 42000; i++)
        {
            var at = dice.Inside(area);
            ground.Stamp(dice.Pick(tufts), at, new(dice.Between(0.8f, 1.7f)), dice.Between(-30, 30), dice.Pick(GrassTones));
        }
    }

    /// <summary>Clover grows in clumps, never evenly.</summary>
    static void Clover(Scenery ground, Dice dice)
    {
        for (int clump = 0; clump < 420; clump++)
        {
            var centre = dice.Inside(Air);
            float reach = dice.Between(1.2f, 3);
            for (int leaf = dice.Next(6, 18); leaf > 0; leaf--)
            {
                ground.Stamp(Art.Field.Clover, centre + dice.InsideCircle(reach), new(dice.Between(0.55f, 1)), dice.Between(0, 360),
                    dice.Pick(GrassTones));
            }
        }
    }

    /// <summary>Small stones, mostly by twos and threes.</summary>
    static void Pebbles(Scenery ground, Dice dice)
    {
        for (int group = 0; group < 150; group++)
        {
            var centre = dice.Inside(Air);
            for (int stone = dice.Next(1, 4); stone > 0; stone--)
                ground.Stamp(Pebble, centre + dice.InsideCircle(0.9f), new(dice.Between(0.3f, 0.75f)), dice.Between(0, 360));
        }
    }

    /// <summary>Daisies and speedwell in drifts, so small that a bee covers three of them: they are the meadow, not its flowers.</summary>
    static void WildFlowers(Scenery ground, Dice dice)
    {
        for (int drift = 0; drift < 300; drift++)
        {
            var centre = dice.Inside(Air);
            var (kind, size) = dice.Next(0, 3) == 0 ? (Daisy, dice.Between(0.85f, 1.1f)) : (Speedwell, dice.Between(0.9f, 1.2f));
            float reach = dice.Between(0.8f, 2.4f);
            for (int bloom = dice.Next(2, 7); bloom > 0; bloom--)
                ground.Stamp(kind, centre + dice.InsideCircle(reach), new(size * dice.Between(0.85f, 1.1f)), dice.Between(0, 360));
        }
    }

    /// <summary>Bushes all round the edge, where the bee may not go.</summary>
    static void Hedge(Scenery ground, Dice dice)
    {
        var border = Air.Grow(4);
        for (float along = 0; along < 2 * (border.Width + border.Height); along += dice.Between(2.5f, 4.5f))
        {
            var edge = PointOnBorder(border, along);
            for (int layer = 0; layer < 3; layer++)
            {
                var out_ = edge + OutwardOf(border, edge) * (2 + layer * 4.5f) + dice.InsideCircle(1.5f);
                ground.Stamp(Bush, out_, new(dice.Between(0.9f, 1.4f)), dice.Between(0, 360), layer == 0 ? Color.White : Color.Hex(0xC0D8C0));
            }
        }
    }

    /// <summary>Sunlight through leaves overhead: pale pools of every size, a few of them together.</summary>
    static void Dapples(Scenery ground, Dice dice)
    {
        for (int group = 0; group < 150; group++)
        {
            var centre = dice.Inside(Air);
            for (int pool = dice.Next(1, 4); pool > 0; pool--)
            {
                var size = dice.Between(1.2f, 4.5f);
                var shape = new Vector2(size, size * dice.Between(0.55f, 0.8f));
                var light = Light.Fade(dice.Between(0.1f, 0.17f));
                ground.Stamp(Blotch, centre + dice.InsideCircle(4), shape, dice.Between(0, 180), light, Shading.Glow);
            }
        }
    }

    static Vector2 PointOnBorder(Rect border, float along)
    {
        float width = border.Width, height = border.Height;
        return along switch
        {
            _ when along < width => new(border.Min.X + along, border.Min.Y),
            _ when along < width + height => new(border.Max.X, border.Min.Y + along - width),
            _ when along < 2 * width + height => new(border.Max.X - (along - width - height), border.Max.Y),
            _ => new(border.Min.X, border.Max.Y - (along - 2 * width - height)),
        };
    }

    static Vector2 OutwardOf(Rect border, Vector2 edge) =>
        edge.Y <= border.Min.Y ? -Vector2.UnitY : edge.Y >= border.Max.Y ? Vector2.UnitY : edge.X <= border.Min.X ? -Vector2.UnitX : Vector2.UnitX;
}
