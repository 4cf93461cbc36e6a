namespace Boltwright.Gameplay;

public sealed partial class Game
{
    /// <summary>In the very first match the presents stand in this row, on the player's own side.</summary>
    private const int FirstPresentRow = 8;
    private const float FirstPresentFromMiddle = 1.5f;

    /// <summary>For each side, so that a burst does not snatch away the pieces of the one before it.</summary>
    private const int FragmentSetsPerSide = 2;

    private SceneObject[] fragmentSets = [];
    private Blocks blocks = null!;
    private int currentFragmentYou;
    private int currentFragmentOpp;

    /// <summary>The model of each level's structure. Its children are its blocks.</summary>
    public IReadOnlyList<SceneObject> TargetSets { get; set; } = [];

    /// <summary>By <see cref="TargetType"/>.</summary>
    public IReadOnlyList<TargetMat> TargetMats { get; set; } = [];

    public TargetMat PrizeMats { get; set; } = null!;

    /// <summary>The look of a present until it is first hit.</summary>
    public Material TargetPresent { get; set; } = null!;

    /// <summary>A model whose children are the loose pieces of a destroyed block.</summary>
    public SceneObject Fragments { get; set; } = null!;

    public SceneObject BlockShadow { get; set; } = null!;

    /// <summary>The structure of the current match.</summary>
    public SceneObject? TargetSet { get; private set; }

    /// <summary>The blocks that still stand.</summary>
    public Dictionary<GridPosition, Target> TargetDictionary { get; } = [];

    /// <summary>Every block of the structure, in its order. A destroyed one is inactive.</summary>
    public Target[] TargetArray { get; private set; } = [];

    public int TargetsRemaining { get; private set; }

    /// <summary>The hit flash: white for two frames.</summary>
    private static IEnumerable<Wait> SetColors(Target block)
    {
        if (block.IsFlashing)
            yield break;

        block.IsFlashing = true;
        yield return Wait.Frame;
        yield return Wait.Frame;
        block.IsFlashing = false;
    }

    private void InitializeTargets()
    {
        blocks = new(TargetDictionary, BlockShadow);
        fragmentSets = [.. Enumerable.Range(0, 2 * FragmentSetsPerSide).Select(_ => World.Instantiate(Fragments, Vector3.Zero))];
        foreach (var piece in fragmentSets.SelectMany(set => set.Children))
            piece.Renderer!.Material = piece.Renderer.Material.Copy();
    }

    private void ClearTargets()
    {
        TargetSet?.Destroy();
        (TargetSet, TargetArray) = (null, []);
        TargetDictionary.Clear();
        foreach (var set in fragmentSets)
            set.IsActive = false;
    }

    private void BuildTargets(int level)
    {
        TargetSet = World.Instantiate(TargetSets[level - 1], Vector3.Zero);
        TargetArray = [.. TargetSet.Children.Select(block => block.Require<Target>())];
        TargetsRemaining = TargetArray.Length;
        foreach (var target in TargetArray)
            TargetDictionary[target.Cell] = target;
        foreach (var target in TargetArray)
            blocks.SetLighting(target.Cell);
    }

    private void WrapPresents(int level)
    {
        var isFirstGame = !Saver.GetBoolean(Keys.NotFirstGame);
        var candidates = TargetArray.Where(target => !isFirstGame || level != 1 || IsInPlainSight(target.Cell)).ToList();
        for (var wrapped = 0; wrapped < ModePresents[level - 1] && candidates.Count > 0; wrapped++)
        {
            var present = Random.Pick(candidates);
            candidates.Remove(present);
            (present.IsPresent, present.Owner.Renderer!.Material) = (true, TargetPresent);
        }

        if (isFirstGame)
        {
            Saver.Set(Keys.NotFirstGame, true);
            Saver.Save();
        }

        bool IsInPlainSight(GridPosition cell) =>
            cell.Z == FirstPresentRow && (cell.X - RangeMiddle) * PlayerSide >= FirstPresentFromMiddle;
    }

    private void ShowFragments(bool wasYou, Vector3 location, TargetType type)
    {
        ref var turn = ref wasYou ? ref currentFragmentYou : ref currentFragmentOpp;
        var set = fragmentSets[(wasYou ? 0 : FragmentSetsPerSide) + turn];
        turn = (turn + 1) % FragmentSetsPerSide;

        // The pieces fly on to the side that the bullet was going.
        var sideways = location.X - (wasYou ? Owner.Position.X : 2 * RangeMiddle - Owner.Position.X);
        set.IsActive = true;
        foreach (var piece in set.Children)
        {
            piece.Renderer!.Material.Texture = TargetMats[(int)type].Materials[0].Texture;
            piece.Position = location;
            piece.Require<LooseBody>().Throw(
                spin: new(Random.Whole(-20, 20), Random.Whole(-20, 20), Random.Whole(8, 14)),
                velocity: new(sideways + Random.Between(-10, 10), Random.Whole(0, 10), Random.Whole(-10, 10)));
        }
    }
}
