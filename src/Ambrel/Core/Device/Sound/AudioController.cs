/*
 * Plays one-shot clips through the effects source and starts or stops the music source, both under
 * one encrypted preference that defaults to on. The static calls find the controller through the
 * registration made in OnCreate. OnBegin applies the stored switch, and OnOffMusic must save the
 * flipped value before ApplySwitch, which reads the preference again.
 */
namespace Ambrel.Core;

/// <summary>The scene's effects and music, under one stored switch. Without a living controller nothing plays.</summary>
public sealed class AudioController : Component
{
    const string SwitchKey = "sound_enabled";

    public required SoundSource Effects { get; init; }
    public required SoundSource Music { get; init; }
    public required Sound default_clip { get; init; }
    public required Sound goldCoin_clip { get; init; }
    public required Sound mascot_clip { get; init; }

    public static void PlayButton() => Play(audio => audio.default_clip);

    public static void PlayGold() => Play(audio => audio.goldCoin_clip);

    public static void PlayMascot() => Play(audio => audio.mascot_clip);

    public static bool IsEnabled() => Prefs.Encrypted.GetBool(SwitchKey, true);

    /// <summary>Flips the switch, and tells whether sound is now on.</summary>
    public static bool OnOffMusic()
    {
        // With no controller the stored switch is left as it was, so false here does not mean that
        // sound was turned off.
        if (Live.Get<AudioController>() is not { } audio)
            return false;
        Prefs.Encrypted.SetBool(SwitchKey, !IsEnabled());
        audio.ApplySwitch();
        return IsEnabled();
    }

    protected override void OnCreate() => Live.Register(this);

    protected override void OnBegin() => ApplySwitch();

    static void Play(Func<AudioController, Sound> clip)
    {
        if (Live.Get<AudioController>() is { } audio)
            audio.Effects.PlayOneShot(clip(audio));
    }

    void ApplySwitch()
    {
        // Play does not check the switch, so muting is what silences effects requested while it is
        // off.
        Effects.Mute = Music.Mute = !IsEnabled();
        if (IsEnabled())
            Music.Play();
        else
        {
            Effects.Stop();
            Music.Stop();
        }
    }
}
