namespace Zumbrel.Engine.Audio;

/// <summary>The sound device. The engine keeps track of what is playing by its own clock, so a silent device changes nothing.</summary>
public interface ISpeakers
{
    /// <summary>A sound's length in seconds.</summary>
    double Length(Sound sound);

    IVoice Play(Sound sound, bool loop, float volume, float pan);
}

/// <summary>One playing of a sound. Both calls are harmless once it has ended.</summary>
public interface IVoice
{
    /// <summary>Sets the volume (0 to 1) and the pan (-1 left to 1 right).</summary>
    void Adjust(float volume, float pan);

    void Stop();
}
