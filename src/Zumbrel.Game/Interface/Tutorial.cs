using Zumbrel.Game.State;

namespace Zumbrel.Game.Interface;

/// <summary>The guide. A step does not end with its text: the code that owns the step's goal completes it.</summary>
public sealed class Tutorial : MainBehaviour
{
    const float FirstDelay = 5, StepDelay = 1.3f, ReplayDelay = 0.4f, LetterSeconds = 0.02f;

    public required Widget tutwindow;
    public required Label tuttext;
    public required Button nextbt;

    /// <summary>The button that replays the step's text.</summary>
    public required Button tutbt;

    /// <summary>Shows the step's icon, and points at what the step asks for.</summary>
    public required TutorialPointer pointer;

    /// <summary>One dot a phrase, lit as far as the player has read.</summary>
    public required IReadOnlyList<Image> dots;

    public required AudioSource tick;

    /// <summary>The phrases, in the language in which the scene began.</summary>
    string[] tutfrases = [];

    TutorialStep currenttutindex;

    /// <summary>Which of the shown step's phrases is on screen.</summary>
    int textcontador;

    /// <summary>The phrase being typed, and the step that is about to open.</summary>
    Sequence? tut, opening;

    public TutorialStep Step => (TutorialStep)Puntos.tutindexcompleted;

    bool IsTalking => tut is { IsRunning: true } || opening is { IsRunning: true };

    /// <summary>Advances if the tutorial is waiting for exactly this.</summary>
    public void Complete(TutorialStep step)
    {
        if (Step == step)
            TriggerNextTut();
    }

    /// <summary>Advances past a step whose goal was reached, skipping any before it.</summary>
    public void CompleteUpTo(TutorialStep step)
    {
        if (Step > step)
            return;

        Puntos.tutindexcompleted = (int)step;
        TriggerNextTut();
    }

    /// <summary>Advances if there is enough sap of the first three flowers for a pheromone.</summary>
    public void CheckSaps()
    {
        if (Step == TutorialStep.GatherSaps && Puntos[Counter.Sap1] + Puntos[Counter.Sap2] + Puntos[Counter.Sap3] > 1)
            TriggerNextTut();
    }

    /// <summary>Advances if there are two creatures and a chamber for a battle's rewards.</summary>
    public void CheckReadyForBattle()
    {
        if (Puntos.creatures.Count > 1 && Puntos.propchamberlv > 0)
            CompleteUpTo(TutorialStep.PrepareForBattle);
    }

    public void TriggerNextTut()
    {
        Puntos.tutindexcompleted++;
        if (Step == TutorialStep.Farewell)
            tutbt.Active = false;

        OpenAfter(StepDelay);
        SaveData.SaveTutorial();
    }

    public void ClickNext()
    {
        if (IsTalking)
            return;

        SoundFX.MenuClick1();
        if (++textcontador < TutorialScript.PhraseCount(currenttutindex))
        {
            ShowPhrase();
            return;
        }

        Close();
        if (Step == TutorialStep.OpenBeeMenu)
            Menus.CheckIfForageWinisOpen();
        else if (!FinishReading())
            CheckSaps();
    }

    public void ClickSkip()
    {
        SoundFX.MenuClick1();
        StopSequences();
        Close();
        FinishReading();
    }

    /// <summary>Shows the present step's text again.</summary>
    public void ShowLastTut()
    {
        SoundFX.MenuClick1();
        OpenAfter(ReplayDelay);
    }

    protected override void OnCreate() => PreloadTexts();

    protected override void OnStart()
    {
        PlayerMove.Begin(asEgg: Step <= TutorialStep.BuildHoneyChamber);
        tutbt.Active = Step < TutorialStep.Farewell;
        if (Step <= TutorialStep.FetchNectar)
            OpenAfter(FirstDelay);
    }

    void PreloadTexts()
    {
        if (Step < TutorialStep.Farewell)
            tutfrases = TutorialScript.Phrases(Lang, Puntos.nickname);
    }

    void OpenAfter(float delay)
    {
        opening?.Stop();
        opening = Run(StartTutorial(delay));
    }

    IEnumerator<Wait> StartTutorial(float delay)
    {
        tutbt.Enabled = nextbt.Enabled = false;
        yield return Wait.RealSeconds(delay);

        (currenttutindex, textcontador) = (Step, 0);
        ShowPhrase();
        tutwindow.Active = true;
        pointer.Show(Step);
    }

    void ShowPhrase()
    {
        int phrases = TutorialScript.PhraseCount(currenttutindex);
        for (int i = 0; i < dots.Count; i++)
        {
            dots[i].Active = phrases > 1 && i < phrases;
            dots[i].Color = i <= textcontador ? Palette.Amber : Palette.Sand;
        }

        tut?.Stop();
        tut = Run(ShowText(tutfrases[TutorialScript.FirstPhrase(currenttutindex) + textcontador]));
    }

    IEnumerator<Wait> ShowText(string frase)
    {
        nextbt.Enabled = false;
        tuttext.Text = frase;
        for (int letters = 1; letters <= frase.Length; letters++)
        {
            tuttext.VisibleLetters = letters;
            yield return Wait.RealSeconds(LetterSeconds);
            if (Puntos.sfx && !tick.IsPlaying)
                tick.Play();
        }

        // Once the next step is on its way, Next would page through that one unseen.
        nextbt.Enabled = opening is not { IsRunning: true };
    }

    void Close()
    {
        tutwindow.Active = false;
        tutbt.Enabled = true;
    }

    /// <summary>Three steps ask for nothing but to be read. Tells whether this was one.</summary>
    bool FinishReading()
    {
        bool read = Step is TutorialStep.AboutSources or TutorialStep.AboutCrafting or TutorialStep.AboutBattles;
        if (read)
            TriggerNextTut();
        return read;
    }
}
