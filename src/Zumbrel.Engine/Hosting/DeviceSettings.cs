/*
 * Keeps numbers by key in its own copy of the loaded ones, and raises Changed after a write or
 * removal that alters them, so that a listener reads the new state.
 */
namespace Zumbrel.Engine.Hosting;

/// <summary>The device's key-value store of numbers. The host loads it, and stores it whenever it has changed.</summary>
public sealed class DeviceSettings(IReadOnlyDictionary<string, double>? stored = null)
{
    readonly Dictionary<string, double> values = stored?.ToDictionary() ?? [];

    public event Action? Changed;

    public IReadOnlyDictionary<string, double> Values => values;

    /// <summary>
    /// The cast drops the fraction, so 2.9 reads as 2; a missing key gives null.
    /// </summary>
    public int? GetInt(string key) => values.TryGetValue(key, out double value) ? (int)value : null;

    public float? GetFloat(string key) => values.TryGetValue(key, out double value) ? (float)value : null;

    public void Set(string key, double value)
    {
        if (values.TryGetValue(key, out double old) && old == value)
            return;

        values[key] = value;
        Changed?.Invoke();
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
            Changed?.Invoke();
    }
}
