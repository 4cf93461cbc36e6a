namespace Boltwright.Gameplay;

/// <summary>The tags that choose the sound of a bullet's impact. Anything else sounds like a wall.</summary>
public static class SurfaceTags
{
    public const string Glass = nameof(Glass);
    public const string Wood = nameof(Wood);
    public const string Metal = nameof(Metal);
    public const string Body = nameof(Body);
    public const string Splat = nameof(Splat);
    public const string Sand = nameof(Sand);
}

public sealed partial class Guns
{
    private const int SparkCount = 6;

    /// <summary>Holes and sparks float this far off the surface, so that they do not flicker against it.</summary>
    private const float SurfaceGap = 0.01f;
    private const float DecalFadeRate = 2;

    private static readonly Vector3 DecalParking = new(0, -500, 0);

    private SceneObject bulletDecalParent = null!;
    private SceneObject[] bulletDecalArray = [];
    private SceneObject[] sparks = [];
    private int currentBulletDecal;
    private int currentSpark;

    /// <summary>The hole: a flat model that is seen from its forward side.</summary>
    public SceneObject BulletDecal { get; set; } = null!;

    public int BulletDecalArrayLength { get; set; } = 30;

    public float BulletDecalSize { get; set; } = 1;

    /// <summary>The hole of a bullet that hit nothing fades away.</summary>
    public bool FadeDecalOnNull { get; set; }

    /// <summary>Objects on these layers carry their holes along.</summary>
    public LayerMask LayersToAttachDecal { get; set; }

    public LayerMask LayersToHideDecal { get; set; }

    /// <summary>An effect that plays each time it is activated.</summary>
    public SceneObject Spark { get; set; } = null!;

    public int MinQualityForSpark { get; set; } = 4;

    public IReadOnlyList<AudioClip> GlassSounds { get; set; } = [];

    public IReadOnlyList<AudioClip> HitSounds { get; set; } = [];

    public IReadOnlyList<AudioClip> MetalSounds { get; set; } = [];

    public IReadOnlyList<AudioClip> WoodSounds { get; set; } = [];

    public IReadOnlyList<AudioClip> WallSounds { get; set; } = [];

    public IReadOnlyList<AudioClip> SplatSounds { get; set; } = [];

    public IReadOnlyList<AudioClip> SandSounds { get; set; } = [];

    private Material OriginalDecalMat => BulletDecal.Renderer!.Material;

    private void InitializePools()
    {
        bulletDecalParent = World.Create("Decals");
        bulletDecalArray =
            [.. Enumerable.Range(0, BulletDecalArrayLength).Select(_ => World.Instantiate(BulletDecal, DecalParking))];
        foreach (var decal in bulletDecalArray)
            decal.LocalScale *= Random.Between(0.42f, 0.84f) * BulletDecalSize;
        ParkDecals();
        sparks = [.. Enumerable.Range(0, SparkCount).Select(_ => World.Instantiate(Spark, Vector3.Zero))];
    }

    private void ParkDecals()
    {
        Stop(nameof(FadeDecal));
        foreach (var decal in bulletDecalArray)
        {
            decal.SetParent(bulletDecalParent, keepWorldPose: true);
            decal.Position = DecalParking;
            HideDecal(decal);
        }
    }

    private void HideDecal(SceneObject decal)
    {
        decal.IsActive = false;
        decal.Renderer!.Material = OriginalDecalMat;
    }

    /// <summary>Takes the oldest hole and puts it, unseen as yet, where a bullet is heading.</summary>
    private SceneObject PlaceDecal(RayHit hit)
    {
        var decal = bulletDecalArray[currentBulletDecal];
        currentBulletDecal = (currentBulletDecal + 1) % bulletDecalArray.Length;

        HideDecal(decal);
        decal.SetParent(null, keepWorldPose: true);
        decal.Position = hit.Point + hit.Normal * SurfaceGap;
        decal.Rotation = hit.Collider is null
            ? Rotations.LookAlong(Owner.Position - hit.Point)
            : Rotations.FromTo(Vector3.UnitY, hit.Normal);
        if (hit.Collider is { Owner: var struck } && LayersToAttachDecal.Contains(struck.Layer))
            decal.SetParent(struck, keepWorldPose: true);
        return decal;
    }

    private void RevealDecal(SceneObject decal, RayHit hit, int layer)
    {
        decal.IsActive = !LayersToHideDecal.Contains(layer);
        if (hit.Collider is not null)
        {
            decal.Rotate(-90, 0, 0);
            decal.Rotate(0, 0, Random.Whole(0, 360));
        }
        else if (FadeDecalOnNull)
        {
            Start(nameof(FadeDecal), FadeDecal(decal));
        }
    }

    private IEnumerable<Wait> FadeDecal(SceneObject decal)
    {
        var own = decal.Renderer!.Material = decal.Renderer.Material.Copy();
        for (var alpha = 1f; alpha > 0;)
        {
            alpha -= DecalFadeRate * Time.Delta;
            own.Color = own.Color with { A = Maths.Clamp01(alpha) };
            yield return Wait.Frame;
        }

        // Unless the pool has come round to this hole meanwhile.
        if (decal.Renderer.Material == own)
            HideDecal(decal);
    }

    private void ShowSpark(RayHit hit)
    {
        var spark = sparks[currentSpark];
        currentSpark = (currentSpark + 1) % sparks.Length;

        spark.IsActive = false;
        (spark.Position, spark.Rotation) = (hit.Point + hit.Normal * SurfaceGap, Rotations.LookAlong(hit.Normal));
        spark.IsActive = true;
    }

    /// <summary>The sound is placed at a fraction of the hit's distance: a far hit is fainter, yet still heard.</summary>
    private void PlayImpact(string tag, Vector3 point)
    {
        var (takes, divisor) = tag switch
        {
            SurfaceTags.Glass => (GlassSounds, 60),
            SurfaceTags.Wood => (WoodSounds, 20),
            SurfaceTags.Metal => (MetalSounds, 40),
            SurfaceTags.Body => (HitSounds, 80),
            SurfaceTags.Splat => (SplatSounds, 40),
            SurfaceTags.Sand => (SandSounds, 80),
            _ => (WallSounds, 40),
        };
        Owner.Get<AudioListener>()?.PlayAt(Random.Pick(takes), Owner.Position + (Owner.Position - point) / divisor);
    }
}
