/*
 * Checks how finger events become touch phases frame by frame, and which canvas control they
 * reach. Press, Move, Release and Cancel only queue what a finger does; each step of the world
 * then takes up what fits into one frame. NextPhases shows the touches left for the game, while
 * clicks are noted in the diary that Step returns.
 */
using Boltwright.Engine;

namespace Boltwright.Tests;

public sealed class PointerTests : BareWorldTests
{
    /// <summary>
    /// The middle of the default screen of 960 by 640, where the controls lie; Corner is well
    /// outside them.
    /// </summary>
    private static readonly Vector2 Middle = new(480, 320);
    private static readonly Vector2 Corner = new(5, 5);

    private TouchScreen Fingers => World.Input.TouchScreen;

    [Fact]
    public void Taps_that_bunch_up_in_one_frame_each_get_their_phases_and_a_frame_between()
    {
        // Both taps are queued before the first step. A tap takes three frames: one for each phase
        // and one empty, so that the second cannot be mistaken for the first going on.
        Tap(Middle);
        Tap(Corner);

        Assert.Equal(["Began", "Ended", "", "Began", "Ended", ""], Enumerable.Range(0, 6).Select(_ => NextPhases()));
        Assert.True(Fingers.IsIdle);
    }

    [Fact]
    public void Moves_within_a_frame_merge_and_each_finger_keeps_its_own_course()
    {
        // A finger that is not down leaves no touch when it moves.
        Fingers.Move(7, Corner);
        Fingers.Press(0, Middle);
        Fingers.Press(1, Corner);
        Assert.Equal("Began Began", NextPhases());

        Fingers.Move(0, Middle + new Vector2(3, 0));
        Fingers.Move(0, Middle + new Vector2(10, 2));
        Assert.Equal("Moved Stationary", NextPhases());
        // The change counts from the last frame, so both moves together give (10, 2), not the 7
        // and 2 of the last one alone.
        Assert.Equal(new(10, 2), World.Input.Touches[0].Delta);

        Fingers.Cancel(1);
        Assert.Equal("Stationary Canceled", NextPhases());
        Assert.Equal(Corner, World.Input.Touches[1].Position);
    }

    [Fact]
    public void A_button_is_clicked_only_by_a_finger_that_comes_down_and_lifts_on_it()
    {
        var button = Button("click", new());
        Tap(Middle);
        Assert.Equal("click", Bare.Step(3));

        // Leaves the button, then enters it from outside, then is cancelled on it. The three
        // courses need up to three frames each, which the 12 steps cover.
        Drag(Middle, Corner);
        Drag(Corner, Middle);
        Fingers.Press(0, Middle);
        Fingers.Cancel(0);
        Assert.Equal("", Bare.Step(12));

        button.IsInteractable = false;
        Tap(Middle);
        Assert.Equal("", Bare.Step(3));
    }

    [Fact]
    public void The_front_canvas_takes_the_click_unless_its_group_lets_it_through()
    {
        var front = Button("front", new() { Depth = 2 });
        Button("back", new() { Depth = 1 });
        Tap(Middle);
        Assert.Equal("front", Bare.Step(3));

        front.Owner.Add(new CanvasGroup { BlocksPointer = false });
        Tap(Middle);
        Assert.Equal("back", Bare.Step(3));
    }

    [Fact]
    public void A_modal_canvas_keeps_from_the_game_even_the_click_that_closes_it()
    {
        var button = Button("close", new() { IsModal = true });
        // The parent is the canvas object, so the click destroys the whole canvas while its touch
        // is still being handled.
        button.Clicked += button.Owner.Parent!.Destroy;
        Tap(Middle);
        Tap(Middle);

        // The first tap stays hidden for its three frames, even in the one where the canvas
        // vanishes. The second begins on an empty world and reaches the game.
        Assert.Equal(["", "", "", "Began"], Enumerable.Range(0, 4).Select(_ => NextPhases()));
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void A_slider_follows_the_finger_past_its_ends_on_a_scaled_canvas()
    {
        // The screen is twice the reference size, so the slider is 200 pixels wide and starts at
        // 380. A finger at 530 gives 150 / 200 = 0.75.
        var slider = Control(new CanvasSlider(), new() { ReferenceResolution = new(480, 320) });
        Fingers.Press(0, Middle + new Vector2(50, 0));
        Bare.Step();
        Assert.Equal(0.75f, slider.Value);

        Fingers.Move(0, Corner);
        Bare.Step();
        Assert.Equal(0, slider.Value);
    }

    private string NextPhases()
    {
        Bare.Step();
        return string.Join(' ', World.Input.Touches.Select(touch => touch.Phase));
    }

    private void Tap(Vector2 point) => Drag(point, point);

    private void Drag(Vector2 from, Vector2 to)
    {
        Fingers.Press(0, from);
        Fingers.Release(0, to);
    }

    private CanvasButton Button(string name, Canvas canvas)
    {
        var button = Control(new CanvasButton(), canvas);
        button.Clicked += () => Bare.Note(name);
        return button;
    }

    /// <summary>
    /// With returns the object and Add returns the component, so the chain ends with the control
    /// itself. The canvas becomes a root and the control its child.
    /// </summary>
    private T Control<T>(T control, Canvas canvas) where T : CanvasControl =>
        new SceneObject("Control", World.Create("Canvas").With(canvas))
            .With(new CanvasRect { Size = new(100, 40) }).With(new CanvasImage()).Add(control);
}
