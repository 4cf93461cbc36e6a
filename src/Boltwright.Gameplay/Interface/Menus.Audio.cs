namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    /// <summary>Plays the interface's own short sounds.</summary>
    public AudioSource EffectsSource { get; } = new();

    public bool Mute { get; private set; }

    public bool MuteSounds { get; private set; }

    public bool MuteMusic { get; private set; }

    public void ToggleSounds(bool shouldMute) => MuteSounds = StoreSwitch(Keys.MuteSounds, shouldMute);

    public void ToggleMusic(bool shouldMute) => MuteMusic = StoreSwitch(Keys.MuteMusic, shouldMute);

    /// <summary>Ramps a source's volume at so much a second. It starts from the top of its clip, or stops once silent.</summary>
    /// <remarks>It takes over from a ramp of the same clip that is still running.</remarks>
    public void FadeAudio(AudioSource source, float target, float speed) =>
        Restart(nameof(RampVolume) + source.Clip?.Name, RampVolume(source, target, speed));

    private void InitializeAudio()
    {
        Owner.Add(EffectsSource);
        Mute = Saver.GetBoolean(Keys.Mute);
        if (Mute)
            Platform.Audio.Volume = 0;
    }

    private bool StoreSwitch(string key, bool value)
    {
        if (Saver.GetBoolean(key) != value)
        {
            Saver.Set(key, value);
            Saver.Save();
        }

        return value;
    }

    private void PlayEffect(AudioClip? clip, float volume)
    {
        if (clip is null || MuteSounds)
            return;

        (EffectsSource.Clip, EffectsSource.Volume) = (clip, volume);
        EffectsSource.Play();
    }

    private IEnumerable<Wait> RampVolume(AudioSource source, float target, float speed)
    {
        if (target != 0)
            source.Play();

        var volume = source.Volume;
        var direction = MathF.Sign(target - volume);
        while (source.Exists && (target - volume) * direction > 0)
        {
            volume += direction * Time.Delta * speed;
            source.Volume = Math.Max(0, volume);
            yield return Wait.Frame;
        }

        source.Volume = target;
        if (target == 0)
            source.Stop();
    }
}
