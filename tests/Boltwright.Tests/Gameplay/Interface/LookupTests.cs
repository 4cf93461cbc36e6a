/*
 * Checks how the menus find, show and hide elements by name when several share one. All tests
 * start from the same small scene, in which Score and Closed each occur twice, and compare the
 * names that are active in the hierarchy afterwards.
 */
using Boltwright.Content;
using Boltwright.Engine;
using static Boltwright.Tests.InterfaceRig;

namespace Boltwright.Tests;

public sealed class LookupTests : IDisposable
{
    private readonly InterfaceRig rig = new InterfaceRig().Start(
        new SceneObject("Closed").Holding(Words("Score", "first")).Hidden(),
        new SceneObject("Open").Holding(
            Words("Score", "second"), Picture("Spare").Hidden(), Picture("Button B").Holding(Words("Label")),
            Picture("Closed").Hidden()));

    /// <summary>
    /// Lists names in the order of Elements, without its first entry. A child of a hidden container
    /// is left out even if it is switched on itself.
    /// </summary>
    private string Shown => string.Join(' ', rig.Menus.Elements.Skip(1).Where(element => element.IsActiveInHierarchy));

    [Fact]
    public void A_name_means_the_element_on_screen_or_else_the_first()
    {
        Assert.Equal("second", rig.Menus.GetText("Score").Text);
        rig.Menus.Hid("ALL");
        Assert.Equal("first", rig.Menus.GetText("Score").Text);

        Assert.Null(rig.Menus.Get("score"));
        Assert.Equal("score not found", rig.Devices.Logged[^1]);
    }

    [Fact]
    public void Showing_reaches_the_container_and_the_leaf_of_a_name()
    {
        rig.Menus.Sho("Closed");

        Assert.Equal("Closed Score Open Score Button Label Closed", Shown);
    }

    [Fact]
    public void The_recursive_forms_switch_whatever_has_children_and_leave_the_leaves()
    {
        // Open and Button go off while Score and Label stay on, so showing Open alone brings back
        // Score but not Label, which waits for Button.
        rig.Menus.HidRec("Open");
        rig.Menus.Sho("Open");
        Assert.Equal("Open Score", Shown);

        rig.Menus.ShoRec("Open");
        Assert.Equal("Open Score Button Label", Shown);
    }

    [Fact]
    public void A_restart_restores_every_element_that_still_exists()
    {
        rig.Menus.Sho("Spare");
        rig.Menus.Hid("Label");
        // This destroys the first Score. The restart must step over it, and the log names the
        // element before it, Closed.
        rig.Find("Closed").Children[0].Destroy();
        rig.Menus.RestartMenus();

        Assert.Equal("Open Score Button Label", Shown);
        Assert.Equal("Missing menu item. Last one was: Closed", rig.Devices.Logged[^1]);
    }

    public void Dispose() => rig.Dispose();
}
