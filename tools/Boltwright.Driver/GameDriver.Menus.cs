using Boltwright.Protocol;

namespace Boltwright.Driver;

public partial class GameDriver
{
    /// <summary>From the main menu to the play menu, with the gun of slot 0.</summary>
    public void OpenPlayMenu() => Press("MainUse", "SavesBox0");

    /// <summary>From the main menu to the choice of an opponent.</summary>
    public void OpenMatchMenu(int level)
    {
        OpenPlayMenu();
        Press("PlayPlay", "Modes" + Invariant.Text(level - MatchHeader.FirstLevel));
    }

    /// <summary>From the main menu to the end of the countdown.</summary>
    public void StartPractice(int level = MatchHeader.FirstLevel)
    {
        OpenMatchMenu(level);
        Press("MatchPractice");
        Until("Ammo");
    }
}
