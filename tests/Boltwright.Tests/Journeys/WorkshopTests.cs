/*
 * Walks the workshop screens as a player would, to build, save, change and delete guns and to buy
 * slots, grids and sets. Tests seed the stored preferences through `Journey.AtMenu`, press buttons
 * by name, and compare what is shown with what is stored. A gun is stored as records of x, y, z
 * and type, with two commas between records. `Crash` or `Restart` followed by a look at storage or
 * the menu shows that a change was really kept. The later tests pass guns to the showcase and the
 * holder, where blocks are centred and bad records dropped.
 */
using Boltwright.Desktop;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

/// <summary>Keeping guns in save slots, and buying more to build with.</summary>
public class WorkshopTests
{
    [Fact]
    public void A_gun_is_built_saved_found_again_changed_and_deleted()
    {
        using var game = Journey.AtMenu(("SlotName0", ""));
        game.Press("MainUse", "MainShare");
        Assert.False(game.Visible("Saves"));

        game.Press("MainBuild", "SavesBox0", "GridsBox0", "SetsSelect", "InventoryItem0");
        game.Place(-3, 1, 2);
        game.Press("InventoryItem3");
        game.Place(3, 1, -2);
        game.Press("InventoryBack", "SaveOrTrashSave");
        Assert.Equal("Gun 1", game.Text("SaveGunName"));
        // Without its comma and semicolon this name has three letters, and the error gives 4 as
        // the limit. The dialog stays open, so a second name can be entered straight away.
        Name(game, "A,b;c");
        Assert.Contains(" 4 ", game.Text("SaveGunError"));
        Name(game, "Old Faithful, Mark 2");
        game.Until("MainBuild");

        game.Crash();
        game.Menu();
        game.Press("MainBuild");
        // The comma is dropped and the rest is cut to 16 characters.
        Assert.Equal("Old Faithful Mar", game.Text("SavesName0"));
        Assert.Matches(@"^\d\d/\d\d/20\d\d$", game.Text("SavesDate0"));

        game.Press("SavesBox0");
        Assert.Equal(["1", "19", ""],
            [game.Text("InventoryAmount0"), game.Text("InventoryAmount3"), game.Text("InventoryAmount4")]);
        // The cell is already taken, so this tap removes the block. Trashing the change leaves
        // both records in storage, and the same removal is kept once it is saved.
        game.Place(3, 1, -2);
        game.Press("InventoryBack");
        Assert.True(game.Visible("SaveOrTrashChanges"));
        game.Press("SaveOrTrashTrash");
        Assert.Equal("-3,1,2,0,,3,1,-2,3", game.Stored("SlotData0"));

        game.Press("MainBuild", "SavesBox0");
        game.Place(3, 1, -2);
        game.Press("InventoryBack", "SaveOrTrashSave", "SaveGunSubmit");
        Assert.Equal(("-3,1,2,0", "Old Faithful Mar"), (game.Stored("SlotData0"), game.Stored("SlotName0")));

        // The second popup button declines and the first confirms, so the gun must outlive the
        // first attempt.
        game.Press("MainBuild", "SavesDelete0", "PopupTwo2");
        Assert.NotEqual("", game.Stored("SlotName0"));
        game.Press("SavesDelete0", "PopupTwo1");
        Assert.Equal(("Gun 1", false), (game.Text("SavesSlot0"), game.Visible("SavesDelete0")));
        // The crash comes right after the deletion, so the cleared slot must already have been
        // written by then.
        game.Crash();
        Assert.Equal(("", ""), (game.Stored("SlotName0"), game.Stored("SlotData0")));
    }

    /// <summary>
    /// The expected text joins the numbers of the rows that show a plus, so "1" means the second
    /// row alone.
    /// </summary>
    [Theory]
    [InlineData("MainBuild", "1")]
    [InlineData("MainUse", "")]
    [InlineData("MainShare", "")]
    public void Only_the_list_opened_to_build_offers_to_add_a_gun_on_an_empty_row(string opener, string rowsWithPlus)
    {
        using var game = Journey.AtMenu(("UnlockedSaveSlot1", "True"));
        game.Press(opener);

        var shown = Enumerable.Range(0, Game.SaveSlots).Where(slot => game.Visible($"SavesPlus{slot}"));
        Assert.Equal(rowsWithPlus, string.Concat(shown));
        Assert.Equal("Gun 2", game.Text("SavesSlot1"));
    }

    [Theory]
    [InlineData("SaveSlot1", 50, "SavesBox1", "SavesLockBadge1", "Grids")]
    [InlineData("Grid2", 1000, "SavesBox0 GridsBox2", "GridsLockBadge2", "Sets")]
    [InlineData("Set2", 150, "SavesBox0 GridsBox0 SetsArrowRight SetsArrowRight SetsSelect", "SetsLockBadge", "Inventory")]
    public void An_unlock_takes_exactly_its_price(string unlock, int price, string way, string badge, string nextScreen)
    {
        string[] presses = ["MainBuild", .. way.Split(' ')];
        // One coin short, accepting the offer opens the store, takes nothing and unlocks nothing.
        // For the slot at 50 that is a balance of 49.
        using (var poor = Journey.AtMenu(("SlotName0", ""), ("Currency", $"{price - 1}")))
        {
            poor.Press([.. presses, "PopupTwo1"]);
            Assert.Equal((price - 1, "", true), (poor.Gold, poor.Stored("Unlocked" + unlock), poor.Visible("Store")));
        }

        using var game = Journey.AtMenu(("SlotName0", ""), ("Currency", $"{price}"));
        game.Press([.. presses, "PopupTwo2"]);
        Assert.Equal((price, true), (game.Gold, game.Visible(badge)));

        // Declining leaves the player on the same screen, so only the last press is repeated. A
        // balance equal to the price is enough and ends at 0.
        game.Press(presses[^1], "PopupTwo1");
        Assert.Equal(("0", false), (game.Text("TickerText"), game.Visible(badge)));
        game.Press(presses[^1]);
        Assert.True(game.Visible(nextScreen));

        // Both the unlock and the payment must have been stored by the time of the crash, or one
        // would survive without the other.
        game.Crash();
        Assert.Equal(("True", "0"), (game.Stored("Unlocked" + unlock), game.Stored("Currency")));
    }

    [Fact]
    public void The_paid_edition_has_every_slot_but_still_sells_grids()
    {
        using var game = Journey.AtMenu(new JourneyOptions { Launch = new() { Edition = Edition.Pro } });
        game.Press("MainBuild", "SavesBox5");
        Assert.True(game.Visible("GridsLockBadge1"));
    }

    [Fact]
    public void The_set_chooser_shows_one_set_at_a_time_and_stops_at_both_ends()
    {
        string[] names = ["SetsWood", "SetsPlastic", "SetsSteel", "SetsGlass", "SetsAluminum", "SetsGold"];
        string[] prices = ["", "-50", "-150", "-1000", "-3000", "-6000"];
        using var game = Journey.AtMenu(("SlotName0", ""));
        game.Press("MainBuild", "SavesBox0", "GridsBox0", "SetsArrowLeft");

        // The left arrow pressed above tests the first end. The repeated 5 tests the other, where
        // the right arrow must stay on the last set.
        foreach (var set in new[] { 0, 1, 2, 3, 4, 5, 5 })
        {
            Assert.Equal([names[set]], names.Where(game.Visible));
            Assert.Equal(prices[set], game.Visible("SetsLockBadge") ? game.Text("SetsLockBadgeText") : "");
            // The first set shows four items and each later one adds another, up to nine for the
            // last.
            Assert.Equal(set + 4, Enumerable.Range(0, 9)
                .Count(type => game.Menus.GetTexture($"SetsItem{type}").Texture is not null));
            game.Press("SetsArrowRight");
        }
    }

    [Fact]
    public void Blocks_beyond_a_grid_survive_a_restart_and_the_next_save()
    {
        using var game = Journey.AtMenu(("SlotData0", "3,1,0,0"), ("UnlockedSaveSlot1", "True"), ("UnlockedGrid4", "True"));
        game.Press("MainBuild", "SavesBox0", "InventoryItem3");
        game.Place(4, 1, 0);
        // The cell lies outside this gun's grid, so the tap adds nothing to the one block already
        // there.
        Assert.Single(game.Game.BlockDictionary);

        game.Press("InventoryBack", "SaveOrTrashTrash", "MainBuild", "SavesBox1", "GridsBox4", "SetsSelect", "InventoryBack");
        game.Press("MainBuild", "SavesBox0", "InventoryItem3");
        // After the visit to the larger grid in the other slot, the same tap does add the block.
        game.Place(4, 1, 0);
        game.Press("InventoryBack", "SaveOrTrashSave", "SaveGunSubmit");

        game.Restart();
        game.Menu();
        game.Press("MainBuild", "SavesBox0", "InventoryItem3");
        // The restarted game loads the outlying block as well. Saving after this ordinary addition
        // must write it back, not just the blocks that fit the grid.
        game.Place(0, 1, 0);
        game.Press("InventoryBack", "SaveOrTrashSave", "SaveGunSubmit");
        Assert.Equal("3,1,0,0,,4,1,0,3,,0,1,0,3", game.Stored("SlotData0"));
    }

    [Fact]
    public void A_damaged_gun_loses_only_its_bad_records()
    {
        using var game = Journey.AtMenu(("SlotData0", "0,1,0,0,,x,1,0,3,,1,1,0,8,,2,1,,1,1,1,-1,,2,1,0,3"));
        game.Press("MainBuild", "SavesBox0");
        // Only the first and last records are kept. Between them are a coordinate that isn't a
        // number, a type of 8, a record that is too short and a type of -1.
        Assert.Equal(["0,1,0", "2,1,0"], game.Game.BlockDictionary.Keys.Select(position => $"{position}"));
    }

    /// <summary>
    /// Set 2 offers six types, 0 to 5, so the first gun keeps its blocks of type 0 and 5 but loses
    /// type 8 and the junk. The unreadable sets "7" and "gold" drop the whole gun and leave the set
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData("0,1,0,0,,1,1,2,5,,junk,,2,1,0,8", "2", 2, 2)]
    [InlineData("", "3", 0, 3)]
    [InlineData("0,1,0,0", "7", 0, 0)]
    [InlineData("0,1,0,0", "gold", 0, 0)]
    public void The_showcase_takes_what_it_can_of_a_received_gun(string gun, string set, int blocks, int opponentSet)
    {
        using var game = Journey.AtMenu();
        game.Game.MatchPrefixOpponent(new(gun, set));
        game.Step();

        var shown = game.Game.Gun2Opponent!.Children;
        Assert.Equal((blocks, opponentSet), (shown.Count, game.Game.OpponentSet));
        // Two blocks placed around their common centre have offsets that cancel out. An empty gun
        // gives zero as well.
        Assert.Equal(Vector3.Zero, shown.Aggregate(Vector3.Zero, (sum, block) => sum + block.LocalPosition));
        Assert.True(game.World.Find("ShowcaseStand")!.IsActiveInHierarchy);
    }

    [Fact]
    public void A_gun_without_a_readable_set_empties_the_showcase_and_leaves_the_set_and_the_name_as_they_were()
    {
        using var game = Journey.AtMenu();
        // A readable gun comes first, so that there is a set, a name height and some blocks for
        // the second one to keep or clear.
        game.Game.MatchPrefixOpponent(new("0,1,5,3,,0,1,0,0", "2"));
        var nameHeight = game.Game.VersusName.Owner.Position.Y;

        game.Game.MatchPrefixOpponent(new("0,1,0,0", "9"));
        var shown = game.Game.Gun2Opponent!;
        Assert.Equal((0, 2, nameHeight), (shown.Children.Count, game.Game.OpponentSet, game.Game.VersusName.Owner.Position.Y));
        Assert.Equal((new Vector3(4, 3.44f, 4.2f), 0.22f), (shown.Position, shown.LocalScale.X));
    }

    [Fact]
    public void With_no_gun_chosen_the_last_saved_one_goes_to_a_match()
    {
        using var game = Journey.AtMenu(("SlotName4", "Spare"), ("SlotData4", "0,1,0,0"), ("SlotSet4", "2"));
        game.Game.Owner.Send(nameof(Game.MatchPrefixGenerate));
        // The message is the gun's records, three commas and the set number.
        Assert.Equal("0,1,0,0,,,2", $"{game.Menus.MatchPrefix}");
    }

    [Fact]
    public void A_rebuilt_gun_is_centred_on_its_holder_with_a_flash_at_each_muzzle()
    {
        using var game = Journey.AtMenu(("SlotData0", "-1,1,0,0,,-1,1,1,0,,2,1,0,3"));
        game.Press("MainShare", "SavesBox0");
        game.Until("ShareTake");

        var holder = game.Game.GunHolder!;
        // The centre is the middle of the gun's extent, not the average of its blocks. X runs from
        // -1 to 2, so 0.5 is taken off and -1 becomes -1.5. Z runs from 0 to 1, so 0 becomes -0.5.
        Assert.Equal([new(-1.5f, 0, -0.5f), new(-1.5f, 0, 0.5f), new(1.5f, 0, -0.5f)],
            game.Game.Gun2!.Children.Select(block => block.LocalPosition));
        var flashes = holder.Children.Where(part => part.Name == nameof(Game.MuzzleFlash)).ToArray();
        // Two of the three blocks are of type 0, and two flashes are expected, not one for each
        // block.
        Assert.Equal(2, flashes.Length);
        Assert.All(flashes, flash => Assert.Equal(2 * 0.0115f, flash.LocalPosition.Z, tolerance: 1e-4f));
    }

    /// <summary>
    /// Each step is a button and the screen it must lead to. The empty second slot opens Grids when
    /// building, but when choosing a gun to use the press stays on Saves.
    /// </summary>
    [Theory]
    [InlineData("MainBuild:Saves SavesBox1:Grids GridsBox0:Sets SetsBack:Grids GridsBack:Saves SavesBack:Main")]
    [InlineData("MainUse:Saves SavesBox1:Saves SavesBox0:Play PlayChance:Chance ChanceBack:Play PlayBack:Saves")]
    [InlineData("MainUse:Saves SavesBox0:Play PlayPlay:Modes Modes11:Match MatchBack:Modes ModesBack:Play")]
    [InlineData("MainTrophy:User UserFriends:Friend FriendBack:User UserBack:Main MainMore:More MoreBack:Main")]
    [InlineData("MainSettings:Settings SettingsBack:Main MainShare:Saves SavesBack:Main")]
    [InlineData("MainBuild:Saves SavesBox0:Inventory InventoryBack:Main")]
    public void Each_press_leads_to_one_screen_alone(string way)
    {
        string[] screens =
            ["Main", "Saves", "Grids", "Sets", "Inventory", "Play", "Chance", "Modes",
                "Match", "User", "Friend", "More", "Settings"];
        using var game = Journey.AtMenu(("UnlockedSaveSlot1", "True"));
        foreach (var step in way.Split(' ').Select(step => step.Split(':')))
        {
            game.Press(step[0]);
            // Filtering the whole list catches a screen left open behind the new one. A new screen
            // has to be added to the list to be covered.
            Assert.Equal([step[1]], screens.Where(game.Visible));
        }
    }

    private static void Name(Journey game, string name)
    {
        game.Press("SaveGunNameBox");
        game.Type(name);
        game.Press("SaveGunSubmit");
    }
}
