namespace Zumbrel.Engine.Audio;

/// <summary>An effect or a piece of music, named after its score in content/sound.</summary>
public sealed record Sound(string Name);
