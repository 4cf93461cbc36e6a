using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>
/// Pops its first child like a star and throws the others out in a cone. The pattern follows the clock: looks must not use up the
/// game's random numbers.
/// </summary>
internal sealed class SparkBurst : Behaviour
{
    public const int Shards = 8;

    private const float Seconds = 0.28f;
    private const float StarShare = 0.4f;
    private const float Reach = 2.1f;
    private const float GoldenAngle = 137.5f;

    private float age;

    protected override void OnActivated() => age = 0;

    protected override void OnLateFrame()
    {
        if (age == 0)
            Owner.Rotate(0, 0, Time.Frame % 360 * GoldenAngle);

        age += Time.Delta;
        var progress = age / Seconds;
        if (progress >= 1)
        {
            Owner.IsActive = false;
            return;
        }

        Owner.Children[0].IsActive = progress < StarShare;
        Owner.Children[0].LocalScale = new(MathF.Abs(1 - progress / StarShare) * 0.7f + 0.3f);
        for (var i = 1; i <= Shards; i++)
        {
            var shard = Owner.Children[i];
            shard.LocalRotation = Rotations.Euler(0, 0, i * GoldenAngle) * Rotations.Euler(48 + 4 * i, 0, 0);
            shard.LocalPosition = shard.LocalRotation.Apply(Vector3.UnitZ) * Reach * MathF.Sqrt(progress) * (1 - i % 3 * 0.2f);
            shard.LocalScale = new(1.2f - progress);
        }
    }
}
