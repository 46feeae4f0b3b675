namespace Zumbrel.Game.Interface;

/// <summary>The main scene's sound effects, heard only while they are switched on, and the switch of its music.</summary>
public sealed class SoundFX : GameBehaviour
{
    /// <summary>The name of the sign-in scene's music, which plays on into this scene.</summary>
    public const string IntroMusic = "intromusic";

    public required AudioSource click1, click2, alert, buzz, bubbles, shoot, drink, atk;

    /// <summary>The background music; it plays while active.</summary>
    public required SceneObject bgmain;

    /// <summary>The plain click.</summary>
    public void MenuClick1() => PlayUnlessPlaying(click1);

    /// <summary>The click that confirms.</summary>
    public void MenuClick2() => Play(click2);

    public void Alert() => PlayUnlessPlaying(alert);

    public void Buzz() => Play(buzz);

    public void StopBuzz() => buzz.Stop();

    public void Bubbles() => Play(bubbles);

    public void Shoot() => Play(shoot);

    public void Drink() => Play(drink);

    public void StopDrink() => drink.Stop();

    /// <summary>A hit in a fight.</summary>
    public void Atk() => Play(atk);

    public void MusicBG() => bgmain.Active = true;

    public void DisableAllMusic()
    {
        Scene.Find(IntroMusic)?.Destroy();
        bgmain.Active = false;
    }

    void Play(AudioSource source)
    {
        if (Puntos.sfx)
            source.Play();
    }

    void PlayUnlessPlaying(AudioSource source)
    {
        if (!source.IsPlaying)
            Play(source);
    }
}
