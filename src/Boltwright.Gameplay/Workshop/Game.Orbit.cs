namespace Boltwright.Gameplay;

public sealed partial class Game
{
    /// <summary>A finger that travels further than this is orbiting, not tapping.</summary>
    private const float TapSlackInches = 1f / 40;
    private const float TapReach = 300;
    private const float SlideInertia = -0.15f;
    private const float HeldInertiaBraking = 30;
    private const float FreeInertiaBraking = 8;
    private const float OrbitHeightLimit = 1.3f;
    private const float OrbitMoveRate = 6;
    private const float OrbitTurnRate = 8;

    /// <summary>How far the view leans toward the last block touched, in world units for each cell.</summary>
    private const float OrbitLean = 1f / 30;

    private static readonly Vector3 OrbitCentre = new(3.9f, 2.89f, 3.5f);

    private int slidingFinger;
    private Vector2 touchStart;
    private Vector2 touchLastFrame;
    private Vector2 camInertia;
    private bool slidThisFrame;

    /// <summary>What the editor's camera looks at.</summary>
    public SceneObject GridParent { get; set; } = null!;

    /// <summary>The orbit's angle in radians and height. It lasts for the run, so the editor reopens as it was left.</summary>
    public Vector2 CamOffset { get; set; }

    /// <summary>Where the editor's camera heads. It stands back for larger grids and for low views.</summary>
    public static Vector3 OrbitPosition(Vector2 offset, int grid)
    {
        var (size, lowView) = ((grid + 4) / 8f, MathF.Sqrt(MathF.Max(0, -offset.Y)));
        return OrbitCentre + new Vector3(
            MathF.Sin(offset.X) * (1.5f * size + lowView),
            offset.Y + grid / 12f,
            -MathF.Cos(offset.X) * (0.5f * size + lowView));
    }

    private void EditByTouch()
    {
        foreach (var touch in Menus.Touches)
        {
            if (FollowSlide(touch) is { } inches)
            {
                slidThisFrame |= Vector2.Distance(touch.Position, touchStart) > Settings.DPI * TapSlackInches;
                CamOffset -= inches;
            }
            else if (Menus.Ended(touch) && !slidThisFrame)
            {
                ApplyTool(touch.Position);
            }
        }
    }

    /// <summary>Follows the last finger that came down, feeding the inertia. Gives the inches it moved, if any.</summary>
    private Vector2? FollowSlide(CustomTouch touch)
    {
        var finger = touch.FingerId;
        if (Menus.Began(touch))
        {
            (slidingFinger, touchStart, touchLastFrame) = (finger, touch.Position, touch.Position);
        }
        else if (Menus.Moved(touch) && finger == slidingFinger)
        {
            var inches = (touch.Position - touchLastFrame) / Settings.DPI;
            camInertia += inches * SlideInertia;
            touchLastFrame = touch.Position;
            return inches;
        }
        else if (Menus.Stationary(touch) && finger == slidingFinger)
        {
            BrakeInertia(HeldInertiaBraking);
        }

        return null;
    }

    private void BrakeInertia(float rate) => camInertia = Maths.Lerp(camInertia, Vector2.Zero, Time.Delta * rate);

    private void ApplyTool(Vector2 screenPoint)
    {
        var cast = World.Physics.Cast(MainCamera.RayThrough(screenPoint), TapReach, LayerMask.Everything);
        if (cast is not { Collider.Owner: var hit, Normal: var normal })
            return;

        if (SelectedType != ItemType.RemoveTool && hit.Layer is Layers.GridCell or Layers.PlacedBlock)
        {
            if (CellAgainst(hit, normal) is not { } cell)
                return;

            MadeChangesThisSession = true;
            CreateBlock(SelectedType, cell, buildingFromSave: false);
        }
        else if (SelectedType == ItemType.RemoveTool && hit.Layer == Layers.PlacedBlock)
        {
            MadeChangesThisSession = true;
            RemoveBlock(hit, GridPosition.Round(hit.LocalPosition));
        }
    }

    /// <summary>
    /// Where a new block goes when a tap hits a grid cell or a placed block: against the face that was hit. While the tutorial
    /// runs, its marker stands for the cell it is drawn over; at any other time it stands for no cell.
    /// </summary>
    public GridPosition? CellAgainst(SceneObject hit, Vector3 normal) =>
        !IsTutorialMarker(hit) ? GridPosition.Round(hit.LocalPosition + normal)
        : Menus.IsTutorial ? GridPosition.Round(hit.LocalPosition)
        : null;

    private void Orbit()
    {
        if (Menus.Touches.Length == 0)
        {
            slidThisFrame = false;
            CamOffset += camInertia;
        }

        BrakeInertia(FreeInertiaBraking);
        CamOffset = CamOffset with { Y = Math.Clamp(CamOffset.Y, -OrbitHeightLimit, OrbitHeightLimit) };
        Owner.Position = Maths.Lerp(Owner.Position, OrbitPosition(CamOffset, SelectedGrid), Time.Delta * OrbitMoveRate);

        var lift = MathF.Abs(CamOffset.Y) * 0.4f * SelectedGrid / 5;
        var focus = GridParent.Position + LastBlockPosition.ToVector3() * OrbitLean + Vector3.UnitY * lift;
        Owner.Rotation = Rotations.Lerp(Owner.Rotation, Rotations.LookAlong(focus - Owner.Position), Time.Delta * OrbitTurnRate);
    }
}
