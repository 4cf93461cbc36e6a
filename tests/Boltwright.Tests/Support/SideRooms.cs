namespace Boltwright.Tests;

/// <summary>The ways into the rooms off the main menu, and guns to take there.</summary>
internal static class SideRooms
{
    /// <summary>A Gold gun, which never scatters, with two barrels and twelve rounds.</summary>
    public static readonly (string, string)[] TwoBarrels =
        [("SlotData0", Journey.FirstGun + ",,-1,1,1,0"), ("SlotSet0", "5"), ("SlotGrid0", "1")];

    public static void EnterFarm(this Journey journey)
    {
        journey.OpenPlayMenu();
        journey.Press("PlayFarm");
        journey.Until("FarmBack");
    }

    /// <summary>The farm without seeds is a place to shoot in peace: the gun is in hand, with no clock and no opponent.</summary>
    public static Journey WithGunInHand(JourneyOptions? options = null, params (string, string)[] save)
    {
        var journey = Journey.AtMenu(options ?? new(), [("Seeds", "0"), .. save]);
        journey.EnterFarm();
        return journey;
    }

    public static void FireUntilEmpty(this Journey journey)
    {
        for (var rounds = journey.Guns.AmmoRemaining; rounds > 0; rounds--)
            journey.Fire();
    }
}
