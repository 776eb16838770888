namespace Ambrel.Core;

/// <summary>Every sound of the game, synthesised from notes. A note is its number on a keyboard: 60 is middle C.</summary>
public static class Tunes
{
    const int Rest = 0, BeatsPerBar = 8;
    const float Beat = 0.32f;

    // Sixteen pentatonic bars, two to a line, over the root of each bar.
    static readonly int[] Melody =
    [
        76, 0, 79, 81, 79, 0, 76, 0, 74, 76, 72, 0, 69, 0, 0, 0,
        72, 0, 74, 76, 79, 0, 76, 74, 74, 0, 0, 0, 67, 69, 72, 74,
        76, 0, 79, 81, 84, 0, 81, 0, 79, 81, 76, 0, 72, 0, 0, 0,
        74, 0, 76, 79, 76, 74, 69, 0, 72, 0, 0, 0, 0, 0, 0, 0,
        81, 0, 81, 79, 81, 0, 84, 0, 79, 0, 79, 76, 79, 0, 0, 0,
        74, 76, 79, 0, 81, 79, 76, 0, 74, 0, 0, 0, 0, 0, 72, 74,
        76, 0, 79, 0, 72, 0, 76, 74, 69, 0, 72, 74, 76, 0, 0, 0,
        74, 0, 72, 69, 67, 0, 69, 0, 72, 0, 0, 0, 0, 0, 0, 0,
    ];

    static readonly int[] Roots = [48, 45, 48, 43, 48, 45, 50, 48, 45, 48, 50, 43, 48, 45, 43, 48];

    public static readonly Sound Click = new("click", () => Jingle(0.12f, 0, decay: 55, volume: 0.16f, 79));
    public static readonly Sound Coin = new("coin", () => Jingle(0.6f, 0.07f, decay: 12, volume: 0.1f, 88, 93));
    public static readonly Sound Mascot =
        new("mascot", () => Jingle(1.1f, 0.09f, decay: 9, volume: 0.11f, 72, 76, 79, 84, 81, 84));
    public static readonly Sound Music = new("music", Compose);

    static float[] Jingle(float seconds, float gap, float decay, float volume, params int[] notes)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        for (var i = 0; i < notes.Length; i++)
            Pluck(samples, i * gap, notes[i], decay, volume, seconds - i * gap);
        return samples;
    }

    static float[] Compose()
    {
        var samples = new float[(int)(Melody.Length * Beat * Mixer.SampleRate)];
        for (var beat = 0; beat < Melody.Length; beat++)
        {
            if (Melody[beat] != Rest)
                Pluck(samples, beat * Beat, Melody[beat], decay: 4, volume: 0.06f, seconds: 1.2f);
            // Root, fifth, octave, fifth.
            if (beat % 2 == 0)
                Pluck(samples, beat * Beat, Roots[beat / BeatsPerBar] + (beat % 4 == 2 ? 7 : beat % 8 * 3), 3, 0.05f, 1.4f);
        }
        return samples;
    }

    /// <summary>Adds a soft, wooden note. What rings past the end goes on at the start, so that a loop has no seam.</summary>
    static void Pluck(float[] samples, float at, int note, float decay, float volume, float seconds)
    {
        const float AttackSamples = 90;
        var turn = MathF.Tau * 440 * MathF.Pow(2, (note - 69) / 12f) / Mixer.SampleRate;
        var (stepSin, stepCos) = MathF.SinCos(turn);
        var (sin, cos, fade) = (0f, 1f, MathF.Exp(-decay / Mixer.SampleRate));
        var (start, length) = ((int)(at * Mixer.SampleRate), (int)(seconds * Mixer.SampleRate));
        for (var i = 0; i < length; i++)
        {
            var envelope = Math.Min(1, Math.Min(i, length - i) / AttackSamples);
            // The overtone is a product of the fading pair, so it dies away first.
            samples[(start + i) % samples.Length] += volume * envelope * (sin + 0.6f * sin * cos);
            (sin, cos) = (fade * (sin * stepCos + cos * stepSin), fade * (cos * stepCos - sin * stepSin));
        }
    }
}
