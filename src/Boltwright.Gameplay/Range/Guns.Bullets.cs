namespace Boltwright.Gameplay;

public sealed partial class Guns
{
    private const float OpponentReach = 1000;

    /// <summary>Opponent shots closer together than this share one sound.</summary>
    private const float OpponentSoundGap = 0.15f;

    private double lastOpponentFire;

    /// <summary>A small model with a <see cref="Trail"/>.</summary>
    public SceneObject Bullet { get; set; } = null!;

    public float BulletSpeed { get; set; } = 170;

    /// <summary>How far a bullet flies that hits nothing.</summary>
    public int NoColliderTravelDist { get; set; } = 500;

    /// <summary>Objects on these layers cannot be hit again once a bullet is on its way to them.</summary>
    public LayerMask LayersToDestroyCollider { get; set; }

    /// <summary>Where the opponent stands.</summary>
    public Vector3 OpponentBulletPosition { get; set; }

    /// <summary>Fires an opponent's bullet toward the point "x,y,z". What still stands here decides what it hits.</summary>
    public IEnumerable<Wait> OpponentFire(string rayDestination)
    {
        while (!AllowOpponentFire)
            yield return Wait.Seconds(1);

        if (!AimPoint.TryParse(rayDestination, out var destination))
            yield break;

        if (Time.Now - lastOpponentFire > OpponentSoundGap)
            OppGunSource.Play();
        lastOpponentFire = Time.Now;

        var hit = Trace(new(OpponentBulletPosition, destination - OpponentBulletPosition), OpponentReach);
        Start(nameof(MoveBullet), MoveBullet(World.Instantiate(Bullet, OpponentBulletPosition), hit, wasYou: false));
    }

    private void ResetBullets()
    {
        Stop(nameof(OpponentFire));
        Stop(nameof(MoveBullet));
        ParkDecals();
    }

    private RayHit Trace(Ray shootRay, float reach) =>
        World.Physics.Cast(shootRay, reach, Layers.Shootable) ?? new(shootRay.At(NoColliderTravelDist));

    /// <summary>The end point is fixed by the shot, but the hit only counts when the bullet gets there.</summary>
    private IEnumerable<Wait> MoveBullet(SceneObject bullet, RayHit hit, bool wasYou)
    {
        var startingPoint = bullet.Position;
        var distance = Vector3.Distance(startingPoint, hit.Point);
        var (tag, layer) = (hit.Collider?.Owner.Tag ?? "", hit.Collider?.Owner.Layer ?? 0);
        var decal = PlaceDecal(hit);
        if (LayersToDestroyCollider.Contains(layer))
            hit.Collider?.IsEnabled = false;

        // Also when a mode switch ends the flight.
        try
        {
            for (var progress = 0f; progress < 1; progress += BulletSpeed * Time.Delta / distance)
            {
                bullet.Position = Vector3.Lerp(startingPoint, hit.Point, progress);
                yield return Wait.Frame;
            }
        }
        finally
        {
            bullet.Destroy();
        }

        RevealDecal(decal, hit, layer);
        if (wasYou && Settings.Quality >= MinQualityForSpark)
            ShowSpark(hit);
        PlayImpact(tag, hit.Point);
        Owner.Send(nameof(Game.GunsHit), new BulletInfo(wasYou, hit));
    }
}
