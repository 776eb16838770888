namespace Ambrel.Engine;

/// <summary>Mono samples at <see cref="Mixer.SampleRate"/>, made when they are first heard.</summary>
public sealed class Sound(string name, Func<float[]> synthesise)
{
    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;
    public float[] Samples => samples.Value;
}

/// <summary>Plays sounds for as long as its object lives.</summary>
public sealed class SoundSource : Component
{
    /// <summary>What <see cref="Play"/> loops.</summary>
    public Sound? Music { get; init; }

    /// <summary>A muted source goes on playing, silently.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying => Node.App.Mixer.IsPlaying(this);

    public void PlayOneShot(Sound sound) => Node.App.Mixer.Start(this, sound, loops: false);

    /// <summary>Starts the music from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Music != null)
            Node.App.Mixer.Start(this, Music, loops: true);
    }

    public void Stop() => Node.App.Mixer.Stop(this);

    protected internal override void OnDestroy() => Stop();
}

/// <summary>Sums what is playing. The host pulls samples from it on the main loop.</summary>
public sealed class Mixer
{
    public const int SampleRate = 22050;
    const int MostVoices = 12;

    sealed record Voice(SoundSource Source, Sound Sound, bool Loops)
    {
        public int Position { get; set; }
    }

    readonly List<Voice> voices = [];

    /// <summary>A sound began on a source that is not muted.</summary>
    public event Action<Sound>? Heard;

    public void Fill(Span<float> output)
    {
        output.Clear();
        foreach (var voice in voices)
            if (!voice.Source.Node.IsFrozen)
                Mix(voice, output);
        voices.RemoveAll(static voice => voice.Position >= voice.Sound.Samples.Length);
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal bool IsPlaying(SoundSource source) => voices.Exists(voice => voice.Source == source);

    internal void Stop(SoundSource source) => voices.RemoveAll(voice => voice.Source == source);

    internal void Start(SoundSource source, Sound sound, bool loops)
    {
        if (voices.Count >= MostVoices)
            voices.RemoveAt(Math.Max(0, voices.FindIndex(voice => !voice.Loops)));
        voices.Add(new Voice(source, sound, loops));
        if (!source.Mute)
            Heard?.Invoke(sound);
    }

    static void Mix(Voice voice, Span<float> output)
    {
        var samples = voice.Sound.Samples;
        var (position, gain) = (voice.Position, voice.Source.Mute ? 0 : 1);
        for (var i = 0; i < output.Length && position < samples.Length; i++)
        {
            output[i] += gain * samples[position++];
            if (voice.Loops && position == samples.Length)
                position = 0;
        }
        voice.Position = position;
    }
}
