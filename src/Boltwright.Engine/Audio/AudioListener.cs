namespace Boltwright.Engine;

/// <summary>The ear of the scene: sounds placed in the scene grow fainter with their distance from it.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Within this distance a sound is at full volume.</summary>
    private const float NearDistance = 1;

    public void PlayAt(AudioClip clip, Vector3 point)
    {
        var volume = NearDistance / MathF.Max(NearDistance, Vector3.Distance(point, Owner.Position));
        Owner.World!.Platform.Audio.Play(new(clip, null, volume));
    }
}
