namespace Boltwright.Gameplay;

/// <summary>How a gun shoots. Accuracy and reload speed run from 0 to 1.</summary>
/// <param name="Held">The model that the weapon is copied from.</param>
/// <param name="Requirement">The player level that it asks for.</param>
public sealed record Gun(
    string Name,
    SceneObject Held,
    int MaxAmmo,
    float Accuracy,
    float ReloadSpeed,
    float Damage,
    int Requirement,
    AudioClip? Fire,
    AudioClip? Reload);

/// <summary>What a bullet reports when it arrives.</summary>
public readonly record struct BulletInfo(bool WasYou, RayHit RayHit);
