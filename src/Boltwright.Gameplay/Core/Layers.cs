namespace Boltwright.Gameplay;

/// <summary>The object layers that mean something to the rules.</summary>
public static class Layers
{
    public const int Interface = 5;
    public const int GridCell = 8;
    public const int HeldGun = 9;
    public const int TargetBlock = 10;
    public const int PlacedBlock = 11;
    public const int FarmCell = 15;
    public const int RipePlant = 16;
    public const int GrowingPlant = 17;
    public const int ChanceCube = 18;

    /// <summary>What a shot can hit: anything but the gun it comes from.</summary>
    public static LayerMask Shootable => LayerMask.Everything.Without(HeldGun);
}
