/*
 * Creates one scene object for each of the nine flower kinds and the FlowerManager that looks
 * after them. Add turns the Kinds table into flowers, puts them into the scene and gives the
 * manager the same objects, along with the sap and badge sprites in the same order. The flowers
 * start inactive, and the manager also receives Buzz as a function for making sound objects.
 */
using Zumbrel.Engine.Audio;
using Zumbrel.Engine.Physics;
using Zumbrel.Game.Field;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Field;

/// <summary>The nine flowers, each one object that the flower field places and takes away, and the field that looks after them.</summary>
static class FlowerBeds
{
    const float Radius = 3, BuzzRange = 16;

    /// <summary>Where a new game finds the rose, the morning glory and the sunflower.</summary>
    static readonly Vector2[] FirstPlaces = [new(12, 180), new(60, 150), new(95, 205)];

    /// <summary>
    /// The position in this table sets the flower's kind: index 0 becomes kind 1. Sap and badge
    /// lists are taken from it in the same order, so a row can't be moved without changing which
    /// flower a kind stands for.
    /// </summary>
    static readonly (Sprite Picture, Sprite Badge, Sprite Sap, float Zoom)[] Kinds =
    [
        (Art.Flowers.Rose, Art.Flowers.Badges.Rose, Art.Saps.Rose, 0.66f),
        (Art.Flowers.MorningGlory, Art.Flowers.Badges.MorningGlory, Art.Saps.MorningGlory, 0.68f),
        (Art.Flowers.Sunflower, Art.Flowers.Badges.Sunflower, Art.Saps.Sunflower, 0.6f),
        (Art.Flowers.Pansy, Art.Flowers.Badges.Pansy, Art.Saps.Pansy, 0.7f),
        (Art.Flowers.Begonia, Art.Flowers.Badges.Begonia, Art.Saps.Begonia, 0.66f),
        (Art.Flowers.Hellebore, Art.Flowers.Badges.Hellebore, Art.Saps.Hellebore, 0.66f),
        (Art.Flowers.Hibiscus, Art.Flowers.Badges.Hibiscus, Art.Saps.Hibiscus, 0.66f),
        (Art.Flowers.Daylily, Art.Flowers.Badges.Daylily, Art.Saps.Daylily, 0.66f),
        (Art.Flowers.Dahlia, Art.Flowers.Badges.Dahlia, Art.Saps.Dahlia, 0.68f),
    ];

    public static FlowerManager Add(MainScene main)
    {
        // Index 0, the rose, gets kind 1 and the place (12, 180); index 3, the pansy, gets kind 4
        // and (0, 0), as only three first places exist. ToList matters: without it, each pass over
        // the query would build new flowers, and the manager would hold others than the scene.
        var flowers = Kinds.Select((kind, i) => Flower((FlowerKind)(i + 1), kind.Picture, kind.Zoom, i < 3 ? FirstPlaces[i] : default)).ToList();
        main.Scene.Add(flowers);
        return main.Script(new FlowerManager
        {
            flowers = flowers,
            sapsprites = [.. Kinds.Select(kind => kind.Sap)],
            pictures = [.. Kinds.Select(kind => kind.Badge)],
            sfxobj = Buzz,
        });
    }

    static SceneObject Flower(FlowerKind kind, Sprite picture, float zoom, Vector2 place)
    {
        // The picture is kept apart from the flower object so that the wind turns it alone and
        // leaves the map mark still. The kind's number shifts the wave, which keeps the flowers
        // from swaying in step.
        var head = new Picture(picture) { Zoom = zoom };
        return new(kind.ToString())
        {
            Active = false,
            Tag = Tags.Flower,
            Position = place,
            Layer = WorldLayer.Flowers,
            Children = { head, MapViews.Mark(Art.Icons.Nectar, "miniicon", size: 1.5f) },
            Behaviours =
            {
                new CircleCollider(Radius) { Notices = ContactKinds.None },

                // A breath of wind now and then.
                new Hooks { Update = (_, seconds) => head.Rotation = 2.5f * Geometry.Wave(seconds + (int)kind, 0.17f) },
            },
        };
    }

    /// <summary>The guards' buzz, heard as the camera comes near.</summary>
    static SceneObject Buzz() => new("buzz")
    {
        Active = false,
        Behaviours = { new AudioSource(Sounds.GuardBuzz) { Loop = true, PlaysOnEnable = true, Range = BuzzRange, Volume = 0.6f } },
    };
}
