/*
 * Checks firing from touch to impact: which touches fire, how rounds and clicks are counted, and
 * what becomes of bullets and their holes. Most tests start from `SideRooms.WithGunInHand`, while
 * those that need targets start a practice round. They then fire through the journey and read the
 * ammunition text, stored counters, sounds and scene objects. Several adjust `Guns` directly, for
 * example with a slow bullet, to make a short-lived situation last long enough to observe.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

public class WeaponTests
{
    [Fact]
    public void Only_the_right_half_below_the_top_strip_fires_and_only_once_a_frame()
    {
        using var game = SideRooms.WithGunInHand();

        // The first tap is too far left and the second too high, so the magazine still holds its 8
        // rounds.
        game.Tap(new(400, 300));
        game.Tap(new(800, 700));
        Assert.Equal("8", game.Text("AmmoFont"));

        // Both fingers go down before the next step, so they fall in the same frame and use one
        // round between them.
        game.World.Input.TouchScreen.Press(1, new(800, 300));
        game.World.Input.TouchScreen.Press(2, new(900, 300));
        game.Step(10);
        Assert.Equal("7", game.Text("AmmoFont"));
    }

    [Fact]
    public void Each_barrel_fires_a_bullet_for_one_round_and_an_empty_gun_only_clicks()
    {
        using var game = SideRooms.WithGunInHand(null, SideRooms.TwoBarrels);
        game.Aim(new(29, -0.5f, -20));

        game.FireUntilEmpty();
        // Emptying the gun may already have caused clicks, so only the one added by the extra pull
        // is checked.
        var clicks = game.Sounds.CountOf(game.Guns.NoAmmo!);
        game.Fire();
        game.Wait(1);

        Assert.Equal(("0", "24"), (game.Text("AmmoFont"), game.Stored("ShotsFired")));
        Assert.Equal(clicks + 1, game.Sounds.CountOf(game.Guns.NoAmmo!));
        Assert.Equal(0, game.Guns.GunLight!.Intensity);
        Assert.All(game.Guns.MuzzleFlash, flash => Assert.False(flash.Renderer!.IsEnabled));
    }

    [Fact]
    public void A_small_gun_does_not_inherit_the_magazine_of_a_large_one()
    {
        using var game = SideRooms.WithGunInHand(null,
            ("SlotGrid0", "4"), ("SlotName1", "Small"), ("SlotData1", Journey.FirstGun), ("SlotSet1", "0"), ("SlotGrid1", "0"),
            ("UnlockedSaveSlot1", "True"));
        Assert.Equal("30", game.Text("AmmoFont"));

        // The second gun is taken up in the same session, because a magazine of 30 carried over
        // from the first could only show up there.
        game.Press("FarmBack", "MainUse", "SavesBox1", "PlayFarm");
        game.Until("FarmBack");

        Assert.Equal("8", game.Text("AmmoFont"));
    }

    [Fact]
    public void A_bullet_that_is_flying_at_a_mode_switch_does_no_harm()
    {
        using var game = Journey.AtMenu(SideRooms.TwoBarrels);
        game.StartPractice();
        // At this speed the bullets are still on their way when the practice is left. The counters
        // are read after the shot, so a later hit would change them.
        game.Guns.BulletSpeed = 3;
        game.Aim(game.Targets().First());
        game.Fire();
        var saved = (game.Stored("Makes"), game.Stored("BlocksDestroyed"));

        game.Press("PauseButton", "PopupTwo1");
        game.Until("Main");
        game.Wait(10);

        Assert.Equal(saved, (game.Stored("Makes"), game.Stored("BlocksDestroyed")));
        Assert.DoesNotContain(game.World.Objects(),
            item => item is { Name: "Bullet" or "BulletHole", IsActiveInHierarchy: true });
    }

    [Fact]
    public void A_hole_lies_on_its_block_and_goes_when_the_block_falls()
    {
        using var game = Journey.AtMenu();
        game.StartPractice();
        game.Game.Stop("SimPractice");
        game.Guns.AllGuns = [game.Guns.Current! with { Accuracy = 1, Damage = 0.4f }];
        game.Aim(game.Targets().MinBy(target => Vector3.Distance(target, game.Game.Owner.Position)));
        game.Wait(0.5f);
        // Holes that are already there are set aside, so `Except` leaves just the one made by the
        // next shot.
        var older = Holes();

        game.Fire();
        game.Wait(0.3f);
        var hole = Assert.Single(Holes().Except(older));
        Assert.Equal(Layers.TargetBlock, hole.Parent!.Layer);
        // Measures how far the hole stands out from the block's centre along its own facing: half
        // a cell, 0.5, plus 0.01 that keeps it clear of the face.
        Assert.Equal(0.51f, Vector3.Dot(hole.Position - hole.Parent.Position, hole.Forward), 0.001f);

        // The ammunition check ends the loop if the block never falls, and the assertion after it
        // then fails.
        while (hole.Parent.IsActive && game.Guns.AmmoRemaining > 0)
        {
            game.Fire();
            game.Wait(0.5f);
        }

        Assert.False(hole.IsActiveInHierarchy);

        SceneObject[] Holes() =>
            [.. game.World.Objects().Where(item => item is { Name: "BulletHole", IsActiveInHierarchy: true })];
    }

    /// <summary>
    /// A value that can't be read is replaced by whether the platform can vibrate. The padded "
    /// false " belongs here too, although `bool.TryParse` would accept it, so the option needs a
    /// stricter reading.
    /// </summary>
    [Theory]
    [InlineData("perhaps", true, "true")]
    [InlineData("perhaps", false, "false")]
    [InlineData("FALSE", true, "false")]
    [InlineData(" false ", true, "true")]
    public void The_vibration_option_is_read_in_any_case_and_nonsense_counts_as_missing(string stored,
        bool canVibrate, string expected)
    {
        var buzzes = 0;
        using var game = SideRooms.WithGunInHand(new()
        {
            AdjustPlatform = platform =>
            {
                platform.Preferences.Set("UseVibration", stored);
                return platform with { Vibrate = canVibrate ? () => buzzes++ : null };
            },
        });

        game.Fire();

        Assert.Equal(expected, game.World.Platform.Preferences.Get("UseVibration"));
        Assert.Equal(expected == "true" ? 1 : 0, buzzes);
    }

    [Fact]
    public void Opponent_shots_wait_for_the_start_share_a_sound_and_ignore_bad_data()
    {
        using var game = SideRooms.WithGunInHand();
        var guns = game.Guns;
        guns.OpponentBulletPosition = new(0, 50, 0);
        // Only the first two messages are complete. The others have a word or NaN for a number,
        // too few parts, or nothing at all.
        foreach (var data in (string[])["0,60,9", "1,60,9", "1,x,9", "1,NaN,9", "1,2", ""])
            guns.Owner.Send(nameof(Guns.OpponentFire), data);

        game.Wait(1.5f);
        Assert.Equal(0, BulletsInTheAir());

        guns.AllowOpponentFire = true;
        game.Wait(1);
        // The two valid shots were held back rather than dropped, and both leave together with one
        // sound.
        Assert.Equal((2, 1), (BulletsInTheAir(), game.Sounds.CountOf(game.Game.FireSound!)));

        int BulletsInTheAir() => game.World.Roots.Count(item => item.Get<Trail>() is not null);
    }
}
