namespace Zumbrel.Lab.Play;

/// <summary>Measurements of one kind, and the figures drawn from them.</summary>
sealed class Samples
{
    readonly List<double> values = [];

    public int Count => values.Count;

    public double Median => Percentile(50);

    public double Mean => values.Count == 0 ? 0 : values.Average();

    public void Add(double value) => values.Add(value);

    /// <summary>The least value that this share of the samples does not exceed.</summary>
    public double Percentile(double percent)
    {
        if (values.Count == 0)
            return double.NaN;

        double[] sorted = [.. values.Order()];
        int rank = (int)Math.Ceiling(percent / 100 * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }
}
