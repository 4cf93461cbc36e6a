namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    /// <summary>The full length of a level bar, before the interface scale.</summary>
    private const float LevelBarLength = 228.5f;

    public ExperienceCurve Curve { get; set; } = new();

    internal float LevelBarWidth => Progress() * LevelBarLength * Settings.Scale;

    public int Experience() => Saver.GetInt(Keys.Experience);

    public void SetExperience(int experience) => Saver.Set(Keys.Experience, experience);

    public int Level() => Curve.Level(Experience());

    public float Progress() => Curve.Progress(Experience());

    /// <summary>Gives the new total. Saving is up to the caller.</summary>
    public int AddExperience(int amount)
    {
        var before = Level();
        SetExperience(Experience() + amount);
        if (Level() > before)
            Owner.Send(nameof(Game.GainedLevel), Level());
        return Experience();
    }

    /// <summary>Fills the bar and the two captions that a screen has for the player's level.</summary>
    internal void ShowLevelBar(string screen)
    {
        GetText(screen + "LevelPrevious").Text = Invariant.Text(Level());
        GetText(screen + "LevelNext").Text = Invariant.Text(Level() + 1);
        GetTexture(screen + "Fill").Width = LevelBarWidth;
    }
}
