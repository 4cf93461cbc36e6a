/*
 * Runs the farm, where the player sows seeds by tapping or shoots with the gun. MoveToFarm fades
 * over, equips a tool and starts the routines that grow the plants and follow the aim.
 * FarmHovering keeps the plot aimed at in lastFarmCubeHit, and FarmTouch, which runs only with the
 * seed tool, sows on that plot. FarmEquip is the one place where tools change, and it resets what
 * the other tool left behind. What grows where is kept in FarmDictionary.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    private const float HoverReach = 300;
    private const int FramesPerHover = 3;
    private const int LongestHoverTime = 9999;

    private static readonly Vector3 BeforeFarm = new(29, 3, -24.5f);

    /// <summary>The plot that the seed tool is aimed at, whose highlight is on.</summary>
    private SceneObject? lastFarmCubeHit;

    private enum FarmTool
    {
        Seed,
        Gun,
    }

    /// <summary>Holds the plots and the plants; active only in the farm.</summary>
    public SceneObject FarmGroundParent { get; set; } = null!;

    /// <summary>The plots. A plot's renderer is its highlight.</summary>
    public IReadOnlyList<SceneObject> FarmCubes { get; set; } = [];

    /// <summary>The seconds left until the plant that is aimed at is ripe.</summary>
    public WorldText PlantHoverText { get; set; } = null!;

    private int Seeds => Saver.GetInt(Keys.Seeds);

    private TextElement FarmSeedAmount => Menus.GetText(nameof(FarmSeedAmount));

    private void FarmWasPressed(string name)
    {
        switch (name)
        {
            case "FarmSeed" when Seeds != 0:
                FarmEquip(FarmTool.Seed);
                break;
            case "FarmGun":
                FarmEquip(FarmTool.Gun);
                break;
            case "FarmBack":
                Stop(nameof(FarmTouch));
                Stop(nameof(FarmGrowPlants));
                SwitchMode(Menus.MainRoom);
                break;
        }
    }

    private IEnumerable<Wait> MoveToFarm()
    {
        Menus.Hid("Ticker");
        yield return Await(Menus.Fade(Menus.FullyDark));

        EnterWithGun(BeforeFarm);
        FarmEquip(Seeds != 0 ? FarmTool.Seed : FarmTool.Gun);
        Menus.Sho("Farm");
        FarmGroundParent.IsActive = true;
        Start(nameof(FarmGrowPlants), FarmGrowPlants());
        Start(FarmHovering());
    }

    /// <summary>
    /// Stops the touch routine whichever tool is chosen, so pressing the seed button twice does not
    /// leave two of them running. The highlights go off at once, without waiting for the next look
    /// by FarmHovering.
    /// </summary>
    private void FarmEquip(FarmTool tool)
    {
        Stop(nameof(FarmTouch));
        foreach (var plot in FarmCubes)
            plot.Renderer!.IsEnabled = false;
        lastFarmCubeHit = null;
        FarmSeedAmount.Text = Invariant.Text(Seeds);

        var isGun = tool == FarmTool.Gun;
        Menus.GetTexture("FarmGun").Color = isGun ? Tints.Chosen : Tints.Normal;
        // With the gun in hand and 0 seeds the button looks used up, and FarmWasPressed then
        // ignores it. With the seed tool in hand it stays chosen even after the last seed is sown.
        Menus.GetTexture("FarmSeed").Color = !isGun ? Tints.Chosen : Seeds != 0 ? Tints.Normal : Tints.UsedUp;
        Menus.SetShown("Guns", isGun);
        Menus.SetShown("FarmCrosshairSeed", !isGun);
        // CameraGuns.IsEnabled also tells FarmHovering which tool is in hand: while it is on, no
        // plot is highlighted.
        Guns.AllowFireReload = CameraGuns.IsEnabled = isGun;
        if (!isGun)
            Start(nameof(FarmTouch), FarmTouch());
    }

    private IEnumerable<Wait> FarmHovering()
    {
        while (true)
        {
            var aimedAt = World.Physics.Cast(MainCamera.RayThrough(ScreenCentre), HoverReach, Layers.Shootable)?.Collider?.Owner;
            // The old highlight goes off before the new one comes on. In the other order, a plot
            // that is still aimed at would end up dark.
            lastFarmCubeHit?.Renderer!.IsEnabled = false;
            lastFarmCubeHit = aimedAt is { Layer: Layers.FarmCell } && !CameraGuns.IsEnabled && Seeds != 0 ? aimedAt : null;
            lastFarmCubeHit?.Renderer!.IsEnabled = true;
            // A plant that is not in FarmDictionary gives null, which hides the text, just as
            // aiming at anything else does.
            ShowTimeToRipen(
                aimedAt is { Layer: Layers.GrowingPlant } ? FarmDictionary.GetValueOrDefault(FarmCell.Of(aimedAt)) : null);

            // The aim is renewed every third frame, so a tap can act on a plot found up to three
            // frames ago.
            for (var frame = 0; frame < FramesPerHover; frame++)
                yield return Wait.Frame;
        }
    }

    private void ShowTimeToRipen(Plant? plant)
    {
        PlantHoverText.IsEnabled = plant is not null;
        if (plant is null)
            return;

        // Takes the plant's place on the ground but keeps the text's own height.
        PlantHoverText.Owner.Position = plant.Obj.Position with { Y = PlantHoverText.Owner.Position.Y };
        // At an age of 130.4 seconds, 600 - 130.4 = 469.6 shows as 470. A ripe plant stays at 0,
        // and a birthday far ahead of Now stops at 9999. Clamping before the cast keeps the number
        // within an int.
        PlantHoverText.Text = Invariant.Text((int)Math.Clamp(Math.Round(SecondsToRipen - AgeOf(plant)), 0, LongestHoverTime));
    }

    /// <summary>With the seed tool, a tap that would have fired plants instead.</summary>
    private IEnumerable<Wait> FarmTouch()
    {
        while (true)
        {
            foreach (var touch in Menus.Touches)
            {
                // Only a touch that has just begun counts, so a finger held down does not go on
                // sowing as the aim moves.
                if (Guns.IsInFireZone(touch.Position) && Menus.Began(touch) && Seeds > 0 && lastFarmCubeHit is not null)
                    Sow(FarmCell.Of(lastFarmCubeHit));
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Looks for a plant before taking the seed, so a tap on a plot in use costs nothing. The lower
    /// seed count and the new plant are both stored before FarmUpdateSaveData saves, so they go
    /// into the same save.
    /// </summary>
    private void Sow(FarmCell cell)
    {
        if (FarmDictionary.ContainsKey(cell))
            return;

        Saver.Add(Keys.Seeds, -1);
        FarmSeedAmount.Text = Invariant.Text(Seeds);
        FarmPlant(cell, Now);
        FarmUpdateSaveData();
        if (Seeds == 0)
            Menus.Hid("FarmCrosshairSeed");
    }
}
