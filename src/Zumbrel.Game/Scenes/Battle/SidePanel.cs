/*
 * Builds one side's corner of the battle HUD and returns its widgets bundled in a BattleSide
 * script. Add creates the panel, whose constructor hangs an empty corner on the HUD; Health, Icons
 * and Tag then each fill part of that corner and return an object that refers to the widgets a
 * behaviour will change. They place things through Put and Outwards, which read the left flag, so
 * one set of distances serves both sides.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.Battle.Hud;
using Zumbrel.Game.Battle.Stage;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using static Zumbrel.Game.Art.Battle;

namespace Zumbrel.Game.Scenes.Battle;

/// <summary>One side's corner of the HUD: who plays, the unit's health, its statuses. The opponent's mirrors the player's.</summary>
sealed class SidePanel
{
    /// <summary>
    /// True for the player. False mirrors the anchors, the order within rows, the text alignment
    /// and the portrait.
    /// </summary>
    readonly bool left;
    readonly Widget corner;

    SidePanel(BattleScene scene, bool left)
    {
        // Must be set before Put runs, since Put reads it to choose the corner's anchor and the
        // sign of its x.
        this.left = left;
        corner = Put(new Widget(left ? "player" : "opponent") { Size = new(720, 290) }, Theme.ScreenMargin, 10);
        scene.Hud.Children.Add(corner);
    }

    public static BattleSide Add(BattleScene scene, bool isPlayer, StageSpot spot, Label losses)
    {
        var panel = new SidePanel(scene, left: isPlayer);
        return scene.Script(new BattleSide
        {
            IsPlayer = isPlayer,
            Spot = spot,
            NewBody = Battlers.Build,
            Health = scene.Script(panel.Health()),
            Icons = panel.Icons(),
            Tag = panel.Tag(),
            LossCount = losses,
        });
    }

    HealthPanel Health()
    {
        var portrait = new Icon(size: 150);
        var name = new Label(Theme.Strong with { Size = 32 }) { Size = new(372, 48), Align = left ? At.Left : At.Right, Wraps = false };
        var level = new Label(Theme.OutlinedSmall with { Size = 26 });
        var chip = new Chip(Tone.Amber) { Size = new(112, 52), SliceScale = 0.7f };
        chip.Children.Add(new Row { Y = 4, Gap = 2, Children = { new FixedLabel(Theme.OutlinedSmall, lang => lang.level), level } });
        var bar = new Bar(left ? Art.Ui.Fills.Leaf : Art.Ui.Fills.Ember, 492, 38);
        var plate = new Widget("health")
        {
            Size = new(720, 168),
            Active = false,
            Children =
            {
                Put(new Image(Art.Ui.Plaque) { Size = new(630, 156) }, 90, 6),
                Put(new Image(Hud.Rim) { Children = { portrait, new Image(Hud.Rim) } }, 0, -6),
                Put(name, 190, 31),
                Put(chip, 570, 32),
                Put(bar, 190, 87),
            },
        };
        // The negative x scale flips the opponent's portrait, the one part that moving its anchor
        // would not mirror.
        portrait.Scale = new(left ? 1 : -1, 1);
        corner.Children.Add(Put(plate, 0, 62));
        // Amount and Bar are two parts of the same Bar widget: the text over it and the image
        // whose Fill shows the level.
        return new() { Plate = plate, Portrait = portrait, Name = name, Level = level, Amount = bar.Label, Bar = bar.Level };
    }

    StatusIcons Icons()
    {
        var icons = new StatusIcons
        {
            First = Tile(Status.First),
            Attack = Figure(Status.Attack),
            Defence = Figure(Status.Defence),
            Speed = Figure(Status.Speed),
            Paralysis = Tile(Status.Paralysis),
            Poison = Tile(Status.Poison),
            Burn = Tile(Status.Burn),
        };
        // The order here is the order on screen, counted from this side's edge. Only the three
        // figures need their Tile picked out, as the others are plain images.
        Widget[] tiles = [icons.First, icons.Attack.Tile, icons.Defence.Tile, icons.Speed.Tile, icons.Paralysis, icons.Poison, icons.Burn];
        corner.Children.Add(Put(Outwards(new Row { Gap = 6 }, tiles), 190, 206));
        return icons;

        static Image Tile(Sprite sprite) => new(sprite, sprite.Name) { Active = false };

        // Symbol and arrow become children of the tile, so switching the tile on or off takes them
        // along. The arrow has no sprite yet.
        static FigureIcon Figure(Sprite sprite)
        {
            var figure = new FigureIcon(Tile(Status.Tile), new Icon(sprite, 56) { Y = 1 }, new Icon(size: 36) { Position = new(22, -20) });
            figure.Tile.Children.Add([figure.Symbol, figure.Arrow]);
            return figure;
        }
    }

    PlayerTag Tag()
    {
        var align = left ? At.Left : At.Right;
        var tag = new PlayerTag
        {
            Badge = new Icon(size: 64),
            Name = new(Theme.Outlined with { Size = 28 }) { Plain = true, MaxWidth = 250, Height = 44 },
            Rating = new(Theme.OutlinedSmall with { Color = Palette.Honey }),
            Status = new(Theme.Outlined with { Size = 26 }) { MaxWidth = 270, Height = 44, Align = align, Wraps = false },
            ChosenMove = new Icon(size: 48) { Active = false },
        };
        var bubble = Put(Outwards(new Row { Gap = 8, Height = 56 }, tag.ChosenMove, tag.Status), 706, 8);
        // The pivot is the corner opposite to the anchor, so 706 measures to the bubble's far end
        // and longer text grows back towards the screen edge. In a corner 720 wide that end stays
        // 14 short of the inner side.
        bubble.Pivot = left ? At.TopRight : At.TopLeft;
        corner.Children.Add([Put(Outwards(new Row { Gap = 10 }, tag.Badge, tag.Name, tag.Rating), 0, -4), bubble]);
        return tag;
    }

    /// <summary>Fills a row starting from this side's edge of the screen.</summary>
    Row Outwards(Row row, params IEnumerable<Widget> items)
    {
        // A row runs left to right, so the opponent's items go in backwards: a, b, c becomes c, b,
        // a, which leaves a nearest the right edge.
        row.Children.Add(left ? items : items.Reverse());
        return row;
    }

    /// <summary>Places a widget by its distances from this side's edge and from the top of its parent.</summary>
    T Put<T>(T widget, float fromEdge, float fromTop) where T : Widget
    {
        (widget.Anchor, widget.Position) = (left ? At.TopLeft : At.TopRight, new(left ? fromEdge : -fromEdge, -fromTop));
        // Returned so that a call can stand inside a list of children. Distances of 190 and 87
        // become the position (190, -87) on the left and (-190, -87) on the right, as y grows
        // upwards.
        return widget;
    }
}
