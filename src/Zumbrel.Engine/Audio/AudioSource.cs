namespace Zumbrel.Engine.Audio;

/// <summary>Plays one sound at a time, and falls silent with its object.</summary>
public sealed class AudioSource(Sound clip) : Behaviour
{
    IVoice? voice;
    double beginsAt, endsAt;
    bool waiting;
    (float Volume, float Pan) mix;

    public Sound Clip { get; set; } = clip;
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public bool PlaysOnEnable { get; init; }

    /// <summary>Makes it positional: it is panned, and fades out up to this distance from the main camera.</summary>
    public float? Range { get; init; }

    public bool IsPlaying => Object.IsLive && Clock.Real < endsAt;

    /// <summary>Plays from the beginning, after a delay in real seconds.</summary>
    public void Play(double delay = 0)
    {
        Stop();
        if (!Object.IsLive)
            return;

        beginsAt = Clock.Real + delay;
        endsAt = Loop ? double.PositiveInfinity : beginsAt + Runtime.Platform.Speakers.Length(Clip);
        waiting = true;
        OnLateUpdate();
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        waiting = false;
        endsAt = 0;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying || Clock.Real < beginsAt)
            return;

        var heard = Mix();
        if (waiting && heard.Volume > 0)
        {
            voice = Runtime.Platform.Speakers.Play(Clip, Loop, heard.Volume, heard.Pan);
        }
        else if (Loop && Range is not null && heard.Volume == 0)
        {
            // A loop out of earshot gives its voice back, and takes another when the camera comes near.
            voice?.Stop();
            voice = null;
        }
        else if (heard != mix)
        {
            voice?.Adjust(heard.Volume, heard.Pan);
        }

        waiting = Loop && voice is null;
        mix = heard;
    }

    (float Volume, float Pan) Mix()
    {
        if (Range is not { } range)
            return (Volume, 0);

        var offset = (Position - Scene.Camera.Position) / range;
        return (Volume * Math.Max(0, 1 - offset.Length()), Math.Clamp(offset.X, -1, 1));
    }
}
