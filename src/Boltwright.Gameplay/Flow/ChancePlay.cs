using System.Collections.Immutable;

namespace Boltwright.Gameplay;

/// <summary>What one face of the chance cube pays.</summary>
public readonly record struct ChancePrize(int Gold = 0, int Seeds = 0);

/// <summary>One of the three plays at the chance cube. A player's first spin of each is slower, and so kinder.</summary>
/// <param name="Prizes">For the faces that are in front at a yaw of 0, 90, 180 and 270 degrees.</param>
public sealed record ChancePlay(int Cost, int FirstSpeedChange, int LaterSpeedChange, ImmutableArray<ChancePrize> Prizes)
{
    public const float DegreesPerFace = 90;

    public static readonly ImmutableArray<ChancePlay> All =
    [
        new(2, -400, 0, [new(Gold: 2), new(Gold: 3), new(), new(Gold: 4)]),
        new(4, -300, -50, [new(), new(Gold: 10), new(), new(Seeds: 1)]),
        new(30, 0, 400, [new(), new(Seeds: 2), new(Gold: 10), new(Gold: 50)]),
    ];

    public static int FaceAt(float yaw) => yaw switch
    {
        < 45 or > 315 => 0,
        < 135 => 1,
        < 225 => 2,
        _ => 3,
    };
}
