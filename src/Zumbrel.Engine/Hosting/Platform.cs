using Microsoft.Extensions.Logging;
using Zumbrel.Engine.Audio;
using Zumbrel.Engine.Text;

namespace Zumbrel.Engine.Hosting;

/// <summary>All that a <see cref="Runtime"/> takes from the outside world, besides input.</summary>
public sealed record Platform
{
    public required TimeProvider Time { get; init; }
    public required int Seed { get; init; }
    public required DeviceSettings Settings { get; init; }
    public required ISpeakers Speakers { get; init; }
    public required FontLibrary Fonts { get; init; }
    public required ILogger Log { get; init; }
}
