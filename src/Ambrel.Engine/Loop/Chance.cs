namespace Ambrel.Engine;

/// <summary>The running app's random source.</summary>
public static class Chance
{
    const int FloatSteps = 1 << 24;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : App.Current.Host.Random.Next(min, max);

    /// <summary>A number between the two bounds, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Range(0, FloatSteps + 1) / (float)FloatSteps);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A source of its own that gives the same numbers for the same seed.</summary>
    public static Random Seeded(int seed) => new(seed);
}
