/*
 * Scores a gun's layout for Expert mode as three fractions between -1 and 0.2. Of starts each at
 * -1, adds the terms yielded for barrel, sight, trigger, cubes and balance, and clamps only the
 * final sum, so a surplus in one place can make up for a penalty in another. The term methods work
 * on a flat array of blocks, and Split picks out the one block that a group of terms is measured
 * from. Text and ColorOf turn a score into what the screens show.
 */
namespace Boltwright.Gameplay;

/// <summary>Expert mode's opinion of a gun's layout. Only a preview: how a gun shoots comes from its set and grid.</summary>
public readonly record struct BuildStatistics(float Accuracy = 0, float ReloadSpeed = 0, float Range = 0)
{
    public const int Count = 3;

    private const float Worst = -1;
    private const float Best = 0.2f;

    /// <summary>A gun may have this many more blocks on one side of its middle than on the other before it costs.</summary>
    private const int BearableImbalance = 4;

    private static readonly BuildStatistics AnyBarrel = new(0.5f, 0.5f, 0.5f);
    private static readonly BuildStatistics BlockedMuzzle = new(Accuracy: -0.382f, Range: -0.467f);
    private static readonly BuildStatistics OpenBreech = new(Range: -0.131f);
    private static readonly BuildStatistics AnySight = new(Accuracy: 0.244f, Range: 0.172f);
    private static readonly BuildStatistics AnySightPro = new(Accuracy: 0.31f, Range: 0.272f);
    private static readonly BuildStatistics BlockInSightLine = new(Accuracy: -0.061f, Range: -0.055f);
    private static readonly BuildStatistics MountedSight = new(Accuracy: 0.023f);
    private static readonly BuildStatistics BarrelUnderSight = new(Accuracy: -0.028f);
    private static readonly BuildStatistics AnyTrigger = new(0.047f, 0.274f, 0.111f);
    private static readonly BuildStatistics HighTrigger = new(ReloadSpeed: -0.014f);
    private static readonly BuildStatistics TriggerSupport = new(ReloadSpeed: 0.01f);
    private static readonly BuildStatistics BarrelJustOverTrigger = new(0.01f, 0.02f);
    private static readonly BuildStatistics BarrelUnderTrigger = new(-0.01f, -0.015f);
    private static readonly BuildStatistics EachCube = new(0.05f, 0.05f, 0.05f);
    private static readonly BuildStatistics EachCubePro = new(0.031f, 0.027f, 0.021f);
    private static readonly BuildStatistics Balance = new(0.005f, 0.01f, 0.01f);

    // On the grid a gun lies on its side.
    private static readonly GridPosition Behind = new(1, 0, 0);
    private static readonly GridPosition Above = new(0, 0, 1);

    /// <summary>
    /// The order must match StatisticNames in Game, which pairs names with values by index. An
    /// index other than 0 or 1 gives the range.
    /// </summary>
    public float this[int index] => index switch { 0 => Accuracy, 1 => ReloadSpeed, _ => Range };

    /// <summary>
    /// A lone barrel scores -0.48, -0.46 and -0.591: -1 + 0.5 for the barrel and four times Balance
    /// for each, with 0.131 off the range for the open breech. An empty gun yields no terms and
    /// stays at -1.
    /// </summary>
    public static BuildStatistics Of(IReadOnlyDictionary<GridPosition, int> gun, bool isPro)
    {
        GunBlock[] blocks = [.. gun.Select(entry => new GunBlock(entry.Key, entry.Value))];
        // The cap limits what cubes can add to accuracy to 5 * 0.05 = 0.25, or 8 * 0.031 = 0.248
        // for Pro. Only the first shape counts as a cube; the later shapes add nothing here.
        var (cube, mostCubes) = isPro ? (EachCubePro, 8) : (EachCube, 5);
        var (accuracy, reloadSpeed, range) = BarrelTerms(blocks)
            .Concat(SightTerms(blocks, isPro))
            .Concat(TriggerTerms(blocks))
            .Append(cube.Times(Math.Min(blocks.Count(block => block.Type == ItemType.FirstShape), mostCubes)))
            .Concat(BalanceTerms(blocks))
            .Aggregate(new BuildStatistics(Worst, Worst, Worst), (sum, term) => sum.Plus(term));
        return new(Math.Clamp(accuracy, Worst, Best), Math.Clamp(reloadSpeed, Worst, Best), Math.Clamp(range, Worst, Best));
    }

    /// <summary>Such as "+20%" or "-50%".</summary>
    public static string Text(float value) =>
        $"{(value >= 0 ? "+" : "")}{Invariant.Text((int)Math.Round((decimal)value * 100, MidpointRounding.AwayFromZero))}%";

    /// <summary>Green at the best value, yellow at 0, red from as far below.</summary>
    public static Color ColorOf(float value) => new(1 - Maths.Clamp01(value / Best), 1 - Maths.Clamp01(-value / Best), 0, 0.95f);

    /// <summary>
    /// With several barrels, the last in the array is the one measured, and the others neither
    /// block its muzzle nor close its breech, because Split leaves them out of both results.
    /// </summary>
    private static IEnumerable<BuildStatistics> BarrelTerms(GunBlock[] blocks)
    {
        if (Split(blocks, ItemType.Barrel) is not var (barrel, others))
            yield break;

        yield return AnyBarrel;
        // A block anywhere ahead in the barrel's own row blocks it, however far away, and the
        // penalty counts once for any number of them.
        if (others.Any(other => other.Position with { X = barrel.X } == barrel && other.Position.X < barrel.X))
            yield return BlockedMuzzle;
        if (others.All(other => other.Position != barrel + Behind))
            yield return OpenBreech;
    }

    private static IEnumerable<BuildStatistics> SightTerms(GunBlock[] blocks, bool isPro)
    {
        if (Split(blocks, ItemType.Sight) is not var (sight, others))
            yield break;

        yield return isPro ? AnySightPro : AnySight;
        foreach (var (position, type) in others)
        {
            // Charged for every block level with the sight or higher, wherever it stands in X and
            // Y. A barrel level with the sight also pays BarrelUnderSight, which makes -0.089
            // accuracy in all.
            if (position.Z >= sight.Z)
                yield return BlockInSightLine;
            // Needs a plain shape directly beneath; a barrel or trigger there doesn't count as a
            // mount.
            if (position + Above == sight && type >= ItemType.FirstShape)
                yield return MountedSight;
            if (type == ItemType.Barrel && position.Z <= sight.Z)
                yield return BarrelUnderSight;
        }
    }

    private static IEnumerable<BuildStatistics> TriggerTerms(GunBlock[] blocks)
    {
        if (Split(blocks, ItemType.Trigger) is not var (trigger, others))
            yield break;

        yield return AnyTrigger;
        // The average includes the trigger itself, so it is never taken over an empty array. A
        // trigger exactly at the average height isn't a high one.
        if (trigger.Z > blocks.Average(block => block.Position.Z))
            yield return HighTrigger;
        foreach (var (position, type) in others)
        {
            // Tested per block, so support both behind and above earns the bonus twice.
            if (position == trigger + Behind || position == trigger + Above)
                yield return TriggerSupport;
            // Looks only at height, and at every barrel: one or two above the trigger is good,
            // level or lower is bad, and three or more changes nothing.
            if (type == ItemType.Barrel && position.Z - trigger.Z is 1 or 2)
                yield return BarrelJustOverTrigger;
            if (type == ItemType.Barrel && position.Z <= trigger.Z)
                yield return BarrelUnderTrigger;
        }
    }

    private static IEnumerable<BuildStatistics> BalanceTerms(GunBlock[] blocks)
    {
        // Also true for an empty gun, which keeps Average below from throwing on no blocks.
        if (blocks.All(block => block.Type != ItemType.Barrel))
            yield break;

        var middle = blocks.Average(block => block.Position.X);
        // Each block counts as one for its side, whatever its distance from the mean X, and one
        // exactly on it counts as none. Blocks at X 0, 1, 2 and 9 have a mean of 3 and an
        // imbalance of 2, so Balance counts twice; an imbalance of 4 gives nothing, and 6 takes
        // Balance off twice.
        yield return Balance.Times(BearableImbalance - Math.Abs(blocks.Sum(block => Math.Sign(block.Position.X - middle))));
    }

    /// <summary>The last block of a type, and all the blocks of other types; nothing when there is none of that type.</summary>
    private static (GridPosition Last, GunBlock[] Others)? Split(GunBlock[] blocks, int type) =>
        Array.FindLastIndex(blocks, block => block.Type == type) is var last and >= 0
            ? (blocks[last].Position, Array.FindAll(blocks, block => block.Type != type))
            : null;

    private BuildStatistics Plus(BuildStatistics other) =>
        new(Accuracy + other.Accuracy, ReloadSpeed + other.ReloadSpeed, Range + other.Range);

    private BuildStatistics Times(int count) => new(Accuracy * count, ReloadSpeed * count, Range * count);
}
