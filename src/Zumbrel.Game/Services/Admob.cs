using Zumbrel.Game.State;

namespace Zumbrel.Game.Services;

/// <summary>Keeps one rewarded card loaded, retrying a failed load ever more slowly, and pays one battle token for each card watched.</summary>
public sealed class Admob : MainBehaviour
{
    /// <summary>The longest back-off between failed loads is two to this power, in seconds.</summary>
    const int LongestBackOff = 6;

    public required Label btokenammtx;

    /// <summary>The watch button: enabled once a card has loaded, disabled when pressed.</summary>
    public required Control rewbt;

    public required RewardedCard card;

    /// <summary>Failed loads in a row.</summary>
    public int retryAttempt { get; private set; }

    /// <summary>The card is the game's own, so it is ready from the start; only its events need hearing.</summary>
    public void InitializeRewardedAds()
    {
        card.Loaded += OnRewardedAdLoadedEvent;
        card.LoadFailed += OnRewardedAdLoadFailedEvent;
        card.FailedToDisplay += LoadRewardedAdAL;
        card.Hidden += LoadRewardedAdAL;
        card.Rewarded += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAdAL();
    }

    public void LoadRewardedAdAL() => card.Load();

    public void UserChoseToWatchAd()
    {
        if (card.IsReady)
            card.Show();
        rewbt.Enabled = false;
    }

    protected override void OnStart()
    {
        rewbt.Enabled = false;
        InitializeRewardedAds();
    }

    /// <summary>The scene is left: a card of this visit pays nothing in the next.</summary>
    protected override void OnDestroy()
    {
        card.Loaded -= OnRewardedAdLoadedEvent;
        card.LoadFailed -= OnRewardedAdLoadFailedEvent;
        card.FailedToDisplay -= LoadRewardedAdAL;
        card.Hidden -= LoadRewardedAdAL;
        card.Rewarded -= OnRewardedAdReceivedRewardEvent;
    }

    void OnRewardedAdLoadedEvent()
    {
        rewbt.Enabled = true;
        retryAttempt = 0;
    }

    void OnRewardedAdLoadFailedEvent()
    {
        retryAttempt++;
        After(Wait.Seconds(Math.Pow(2, Math.Min(LongestBackOff, retryAttempt))), LoadRewardedAdAL);
    }

    void OnRewardedAdReceivedRewardEvent() => After(Wait.NextStep, HandleReward);

    void HandleReward()
    {
        Puntos.Add(Counter.BattleTokens, 1);
        Quests.UpdateDaily(DailyKind.WatchAds, 1);
        SaveData.SavePheroDailies();
        SaveData.ForceOnline();
        btokenammtx.Text = $"x{Puntos[Counter.BattleTokens].ToText()}";
        After(Wait.RealSeconds(1), () => Alerts.ShowAlert(Lang.rewarded));
    }
}
