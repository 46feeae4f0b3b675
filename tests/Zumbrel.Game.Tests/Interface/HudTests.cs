/*
 * Checks what the HUD shows for a given state: counters and caps, the fill of the pots, alerts,
 * countdowns, menus, the battle button and scheduled reminders. Most tests set fields of Puntos,
 * let the game draw and read widgets by name. Values set on entering are shown at once, whereas
 * values changed later need a refresh, which Refreshed performs. Waiting moves the game clock, so
 * the order of waits and checks matters in the timing tests.
 */
using Zumbrel.Engine.Drawing;
using Zumbrel.Engine.UI;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;
using Zumbrel.Testing.Shots;

namespace Zumbrel.Game.Tests.Interface;

public sealed class HudTests
{
    /// <summary>
    /// A honey chamber at level 0 and a brood chamber at level 1 give no cap, so the bare count
    /// stands alone; at level 2 the caps are 100 and 10.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "45", "3", "2")]
    [InlineData(2, 2, "45/100", "3/10", "2/10")]
    public void Caps_show_once_their_chamber_gives_one(int honeyLevel, int broodLevel, string honey, string workers, string guards)
    {
        using var game = Refreshed(puntos =>
        {
            (puntos.honeychamberlv, puntos.broodchamberlv) = (honeyLevel, broodLevel);
            (puntos[Counter.Honey], puntos[Counter.Workers], puntos[Counter.Guards]) = (45, 3, 2);
        });
        Assert.Equal([honey, workers, guards], new[] { "honey count", "workers count", "guards count" }.SelectMany(game.TextsIn));
    }

    /// <summary>Of a cap of 50 at level 1 and of 100 at level 2: each band's top belongs to it, and an empty pot shows nothing.</summary>
    [Theory]
    [InlineData(1, 0, -1)]
    [InlineData(2, 33, 0)]
    [InlineData(2, 34, 1)]
    [InlineData(2, 66, 1)]
    [InlineData(1, 45, 2)]
    [InlineData(1, 50, 3)]
    public void A_pot_in_the_nest_shows_the_band_of_its_stock(int level, int honey, int band)
    {
        using var game = TestGame.New().EnterMain(puntos => (puntos.honeychamberlv, puntos[Counter.Honey]) = (level, honey));
        // Of 100, 33 is still the low band while 34 and 66 are the half one; 45 of 50 is high, and
        // only the full 50 reaches the last band. Band -1 stands for no sprite.
        Assert.Equal(band < 0 ? null : Bands[band], game.Find<Picture>("Honey fill").Sprite);
    }

    [Fact]
    public void A_stock_over_its_cap_keeps_the_pot_it_had_and_an_unbuilt_chamber_never_fills()
    {
        using var game = TestGame.New().EnterMainSignedIn(puntos =>
            (puntos.honeychamberlv, puntos[Counter.Honey], puntos[Counter.Propolis], puntos[Counter.Nectar]) = (1, 45, 10_000, 7));
        // One above the cap of 50 at level 1. The pot was drawn for 45 on entering, so it should
        // still show the high band after the refresh.
        game.Puntos[Counter.Honey] = 51;
        // Buying a perk spends propolis, and so refreshes the HUD.
        game.Click("perks").Click("perk-1/upgrade").Click("confirm-perk").WaitForWrites();

        // The 100 propolis spent show that the purchase went through, and with it the refresh that
        // the next two checks depend on.
        Assert.Equal(9_900, game.Puntos[Counter.Propolis]);
        Assert.Equal(Bands[2], game.Find<Picture>("Honey fill").Sprite);
        Assert.Null(game.Find<Picture>("Nectar fill").Sprite);
    }

    /// <summary>
    /// The index is the band number used in the test rows, so the order from low to full must stay.
    /// </summary>
    static readonly Sprite[] Bands = [Art.Nest.PotFillLow, Art.Nest.PotFillHalf, Art.Nest.PotFillHigh, Art.Nest.PotFillFull];

    /// <summary>
    /// Every row has an idle worker, yet that is named only while neither chamber stands. A missing
    /// nectar source outranks it, and a missing pollen source outranks both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "There are idle workers")]
    [InlineData(1, 0, "No source for nectar selected")]
    [InlineData(1, 1, "No source for pollen selected")]
    public void The_alert_line_names_the_most_urgent_trouble(int honeyLevel, int pollenLevel, string alert)
    {
        using var game = Refreshed(puntos =>
            (puntos.honeychamberlv, puntos.pollenchamberlv, puntos.idlebees, puntos[Counter.Workers]) = (honeyLevel, pollenLevel, 1, 1));
        Assert.Equal([alert], game.TextsIn("alert line"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void Nothing_on_the_HUD_overlaps_at_any_window_shape(int width, int height)
    {
        string[] parts = ["top bar", "dock", "replay", "alert line", "token count", "enemy count", "creature countdown", "network warning"];
        using var game = Shot.All.Single(shot => shot.Name == "hud-largest").Play(width: width, height: height);
        var shown = parts.Where(game.IsShown).Select(part => (part, game.Find<Widget>(part).ScreenBounds)).ToList();
        // All eight parts must be visible, or a hidden one would drop out of the comparison
        // unnoticed.
        Assert.Equal(parts.Length, shown.Count);
        // Skipping the first i + 1 parts compares each pair once and no part with itself, which
        // makes 28 pairs for eight parts.
        var overlaps = shown.SelectMany((one, i) => shown.Skip(i + 1).Where(other => one.ScreenBounds.Overlaps(other.ScreenBounds))
            .Select(other => $"{one.part} and {other.part}"));
        Assert.Empty(overlaps);
    }

    [Fact]
    public void A_floating_message_drops_those_that_come_while_it_shows()
    {
        using var game = TestGame.New().EnterMain().Wait(5);
        var alerts = game.Get<Alerts>();
        alerts.ShowAlert("first");
        // The second message comes at 3.9 seconds, while the first still shows. At 4.1 the line is
        // empty, so the second was neither queued nor did it prolong the first.
        game.Wait(3.9);
        alerts.ShowAlert("second");
        Assert.Equal(["first"], game.TextsIn("message"));
        Assert.Empty(game.Wait(0.2).TextsIn("message"));
        alerts.ShowAlert("third");
        Assert.Equal(["third"], game.Wait(0.1).TextsIn("message"));
    }

    [Fact]
    public void Countdowns_run_down_in_game_time_and_then_ask_for_a_restart()
    {
        using var game = TestGame.New().EnterMain();
        var (puntos, timers) = (game.Puntos, game.Get<Timers>());
        (puntos.nettime, puntos.mapcr) = (1_000_000_000, null);
        (puntos.creaturetimelast, puntos.creaturetimer) = (puntos.ClockSecond, 25 * 3600 + 189);
        (puntos.wasptimelast, puntos.wasptimer) = (puntos.ClockSecond, 2);
        // The timers are shown after their start and length are set. The length of 25 hours, 3
        // minutes and 9 seconds reads as 01h 03m 08s half a second later: the full day is left off
        // and a second has begun to run.
        timers.ShowCreatureTimer();
        timers.ShowWaspTimer();
        Assert.Equal(["01h 03m 08s"], game.Wait(0.5).TextsIn("creature countdown"));

        // With the time scale at 0, five seconds of waiting leave the two-second countdown
        // unfinished. Once time runs again, 0.5 and 2 seconds together pass its end.
        game.Runtime.Clock.TimeScale = 0;
        Assert.Equal(["00h 00m"], game.Wait(5).TextsIn("colony countdown"));
        game.Runtime.Clock.TimeScale = 1;
        Assert.Equal(["Restart the game"], game.Wait(2).TextsIn("colony countdown"));
    }

    [Fact]
    public void One_panel_is_open_at_a_time_and_battles_need_a_guard()
    {
        using var game = TestGame.New().EnterMain().Wait(5);
        string[] menus = ["bee", "hive", "craft", "missions", "battle", "perks", "shop", "options"];
        // Without a guard the battle button only brings up a message, and the hive panel stays
        // open.
        game.Click("hive").Click("dock/battle").WaitForText(game.Lang.nosoldiers, seconds: 1);
        Assert.Equal(["hive"], Open());

        // The loop below also opens the battle menu, which needs a guard.
        game.Puntos[Counter.Guards] = 1;
        foreach (string menu in menus)
        {
            // The sounds are cleared after opening, so that the check below hears only the second
            // click on the same button, which must stay silent.
            game.Click($"dock/{menu}").Wait(0.5).Speakers.Played.Clear();
            Assert.Equal([menu], Open());
            Assert.DoesNotContain(Sounds.MenuClick, game.Click($"dock/{menu}").Speakers.Played);
        }

        game.Click("options panel/close");
        Assert.Empty(Open());

        IEnumerable<string> Open() => menus.Where(menu => game.IsShown($"{menu} panel"));
    }

    [Fact]
    public void After_a_win_no_battle_starts_until_it_has_been_counted()
    {
        // Entered as if a battle against a bot had just been won and not yet counted. The button
        // is off at first; within 3 seconds both flags are cleared and it works again.
        using var game = TestGame.New().EnterMain(puntos => (puntos.returnfrombotwin, puntos.botpvp, puntos.tutindexcompleted) = (true, true, 5));
        Assert.Equal(TutorialStep.AboutBattles, game.Get<Tutorial>().Step);
        Assert.False(game.Find<Button>("dock/battle").Enabled);

        game.Wait(3);
        Assert.True(game.Find<Button>("dock/battle").Enabled);
        Assert.False(game.Puntos.returnfrombotwin || game.Puntos.botpvp);
    }

    [Fact]
    public void Coming_back_drops_the_breeding_reminders_and_moves_the_next_one_a_day_on()
    {
        using var game = TestGame.New().EnterMain();
        // Three reminders are scheduled, of which only the one for the wax chamber may outlive the
        // relaunch.
        foreach (int id in new[] { (int)Chamber.Wax, Notis.WorkersReady, Notis.GuardsReady })
            game.Get<Notis>().ShowNoti("title", "text", 60, id);

        game.Relaunch(after: TimeSpan.FromHours(5)).EnterMain();
        // The keys are sorted, so the expected list relies on the wax chamber's number being lower
        // than that of ComeBack.
        Assert.Equal([(int)Chamber.Wax, Notis.ComeBack], game.Device.Scheduled.Keys.Order());
        // Measured from the relaunch: a reminder set a day ahead at the first start would have
        // only 19 hours left after these 5.
        Assert.Equal(24, (game.Device.Scheduled[Notis.ComeBack].Due - game.World.Time.GetUtcNow()).TotalHours, precision: 2);
    }

    /// <summary>
    /// Applies the change after entering, then has Menus read the counters anew and takes one step
    /// so that the result is on the screen. The caller disposes of the game returned.
    /// </summary>
    static TestGame Refreshed(Action<Puntos> change)
    {
        var game = TestGame.New().EnterMain();
        change(game.Puntos);
        game.Get<Menus>().UpdateResources();
        return game.Step();
    }
}
