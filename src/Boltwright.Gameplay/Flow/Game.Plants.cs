namespace Boltwright.Gameplay;

public sealed partial class Game
{
    private const int HarvestGold = 40;
    private const float SecondsToRipen = 600;
    private const float LargestPlant = 0.15f;

    private static readonly Vector3 PlantCrown = new(0, 2, 0);

    /// <summary>Stages 1 to 3: the age beyond which each begins, and the height of its collider.</summary>
    private static readonly (float Age, float Height)[] GrowthStages = [(5, 19), (100, 30), (SecondsToRipen, 54)];

    /// <summary>The four growth stages. Every plant is a copy of the first, and takes the others' meshes as it grows.</summary>
    public IReadOnlyList<SceneObject> PlantModels { get; set; } = [];

    public Dictionary<FarmCell, Plant> FarmDictionary { get; } = [];

    private double AgeOf(Plant plant) => (Now - plant.Birthday).TotalSeconds;

    /// <summary>Replants the stored farm. It writes nothing, so a crash halfway loses nothing.</summary>
    private void FarmBuildFromPlantArray()
    {
        foreach (var entry in FarmData.Entries(Saver.Get(Keys.FarmData)))
        {
            if (FarmData.ReadEntry(entry) is var (cell, birthday) && !FarmDictionary.ContainsKey(cell))
                FarmPlant(cell, birthday);
            else
                Log.Warning($"Skipped a damaged farm entry: {entry}");
        }
    }

    /// <summary>The second of its birth gives a plant a size and a facing of its own, which thus need no storing.</summary>
    private void FarmPlant(FarmCell cell, DateTime birthday)
    {
        var plant = PlantModels[0].Clone();
        plant.SetParent(FarmGroundParent);
        plant.LocalPosition = new(cell.X, 0.5f, cell.Z);
        plant.LocalScale = new(LargestPlant - birthday.Second % 10 / 250f);
        plant.EulerAngles = new(0, birthday.Second % 2 == 0 ? 180 : 0, 0);
        foreach (var part in plant.Children)
            part.EulerAngles = new(0, -5, 0);
        FarmDictionary[cell] = new(plant, birthday);
    }

    private void FarmUpdateSaveData()
    {
        StoreFarmData();
        Saver.Save();
    }

    private void StoreFarmData() =>
        Saver.Set(Keys.FarmData, FarmData.Write(FarmDictionary.Select(entry => (entry.Key, entry.Value.Birthday))));

    private IEnumerable<Wait> FarmGrowPlants()
    {
        while (true)
        {
            foreach (var plant in FarmDictionary.Values)
                Grow(plant.Obj, AgeOf(plant));
            yield return Wait.Frame;
        }
    }

    private void Grow(SceneObject plant, double age)
    {
        var stage = GrowthStages.Length;
        while (stage > 0 && age <= GrowthStages[stage - 1].Age)
            stage--;

        var mesh = PlantModels[stage].Renderer!.Mesh;
        if (stage == 0 || plant.Renderer!.Mesh == mesh)
            return;

        plant.Renderer.Mesh = mesh;
        plant.Collider!.Size = plant.Collider.Size with { Y = GrowthStages[stage - 1].Height };
        if (stage == GrowthStages.Length)
            (plant.Layer, plant.Tag, plant.Collider.IsEnabled) = (Layers.RipePlant, SurfaceTags.Glass, true);
    }

    private IEnumerable<Wait> FarmDestroyPlant(SceneObject plant)
    {
        // Both bullets of a two-barrel shot can strike one plant; only the first pays.
        if (!FarmDictionary.Remove(FarmCell.Of(plant)))
        {
            ShowGoldTotal();
            yield break;
        }

        plant.Destroy();
        Menus.Sho("Ticker");

        // The gold's save takes the emptied plot with it, so no save has the plant gone and its gold unpaid.
        StoreFarmData();
        Audio.PlayOnce(Ding);

        foreach (var wait in PayAndCountUp(HarvestGold, SideRoomCoinVolume))
            yield return wait;
    }
}
