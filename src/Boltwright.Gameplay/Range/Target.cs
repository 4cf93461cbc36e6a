namespace Boltwright.Gameplay;

/// <summary>What a target block is made of.</summary>
public enum TargetType
{
    Blue,
    Diamond,
    Dirt,
    Gold,
    GoldSolid,
    Grass,
    Metal,
    Obsidian,
    Red,
    Sand,
    Stone,
    Water,
    Wood,
    Wool,
}

/// <summary>The looks of one kind of block, from undamaged to nearly destroyed.</summary>
public sealed record TargetMat(IReadOnlyList<Material> Materials);

/// <summary>One block of the structure in the range.</summary>
public sealed class Target(TargetType type) : Behaviour
{
    public const int DamageStages = 4;

    private static readonly Color[] FlashColors = [.. Enumerable.Repeat(Color.White, CornerShading.VertexCount)];

    public TargetType Type { get; } = type;

    /// <summary>Hit points. Left at 0, it becomes what the type has.</summary>
    public float Life { get; set; }

    /// <summary>The points for destroying it. Left at 0, it becomes what the type pays.</summary>
    public float Value { get; set; }

    public float DamageDealt { get; private set; }

    /// <summary>Pays gold as well when the player destroys it.</summary>
    public bool IsPresent { get; set; }

    public int DamageStage => Math.Clamp((int)MathF.Floor(DamageDealt / Life * DamageStages), 0, DamageStages - 1);

    public GridPosition Cell => GridPosition.Round(Owner.Position);

    /// <summary>The vertex colours that its neighbours give it. They show whenever it is not flashing.</summary>
    public Color[] Shading
    {
        get;
        set
        {
            field = value;
            ShowColors();
        }
    } = FlashColors;

    public bool IsFlashing
    {
        get;
        set
        {
            field = value;
            ShowColors();
        }
    }

    public void Hit(float damage) => DamageDealt += damage;

    protected override void OnCreate() => Owner.Renderer!.Mesh = Owner.Renderer.Mesh.Copy();

    protected override void OnFirstFrame()
    {
        if (Life == 0)
            Life = Game.TargetLife[(int)Type];
        if (Value == 0)
            Value = Game.TargetValue[(int)Type];
    }

    private void ShowColors() => Owner.Renderer!.Mesh.Colors = IsFlashing ? FlashColors : Shading;
}
