/*
 * Places or removes blocks in the editor by tapping the screen. Points around the wanted cell's
 * faces are projected to the screen, and a ray through each tells which cell a tap there would
 * affect; the first match is tapped. If none matches, the camera is dragged round and the search
 * repeats once it rests. Aiming and automatic play use the same wait for the camera.
 */
using Boltwright.Gameplay;

namespace Boltwright.Driver;

public partial class GameDriver
{
    private const float Reach = 300;

    /// <summary>Drags, in inches, that take the camera round the grid at three heights in search of a hidden face.</summary>
    private static readonly Vector2[] Orbits =
        [.. new[] { -0.5f, 0.7f, 0.5f }.SelectMany(lift => Enumerable.Repeat(new Vector2(0.7f, 0), 8).Prepend(new(0, lift)))];

    private static readonly Vector3[] Sides =
        [-Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY];

    private Camera Eye => Game.MainCamera;

    /// <summary>Taps a face that puts a block at that position, or with the remove tool the block. Orbits if need be.</summary>
    public void Place(int x, int y, int z)
    {
        RequireAwake();
        if (!IsInMainScene || !Game.IsBuilding)
            throw new DriverException("The editor is not open.");

        var position = new Vector3(x, y, z);
        foreach (var orbit in Orbits)
        {
            // Screen points hold only for the camera's present pose, so a tap chosen while it
            // moves could land on another face.
            WaitForCameraToRest();
            if (TapFor(position) is { } point)
            {
                Tap(point);
                return;
            }

            Orbit(orbit);
        }

        throw new DriverException($"No tap reaches the position {x} {y} {z}.");
    }

    private Vector2? TapFor(Vector3 position)
    {
        var toWorld = Game.Gun2!.LocalToWorld;
        // The middles of all six sides come first, then points off centre by (0.25 - 0.5) * 1.4 =
        // -0.35 of a cell or its opposite: side (0, 1, 0) gives (-0.35, 0.5, -0.35). The second
        // depth lies half a cell further out.
        var points =
            from offCentre in Spots.Take(3)
            from side in Sides
            from across in new[] { new Vector3(1, 1, 1), new Vector3(1, -1, -1) }
            let onFace = side / 2 + (Vector3.One - Vector3.Abs(side)) * across * (offCentre - 0.5f) * 1.4f
            from depth in new[] { Vector3.Zero, side / 2 }
            select Eye.ScreenPointOf(Vector3.Transform(position + onFace + depth, toWorld));
        // The query is lazy, so rays are cast only until one point matches; none gives null.
        return points.FirstOrDefault(point => point is { } spot && IsClear(spot) && PositionTappedAt(spot) == position);
    }

    private bool IsClear(Vector2 spot) => WholeScreen.Contains(spot) && Menus.ButtonAt(spot) is null;

    private Vector3? PositionTappedAt(Vector2 spot)
    {
        if (World.Physics.Cast(Eye.RayThrough(spot), Reach, LayerMask.Everything) is not { Collider.Owner: var thing } hit)
            return null;

        // The order matters: with the remove tool a placed block answers with its own position,
        // rounded so that it can equal the wanted one exactly, before the general case takes it.
        return thing.Layer switch
        {
            Layers.PlacedBlock when Game.SelectedType == ItemType.RemoveTool => Vector3.Round(thing.LocalPosition),
            Layers.PlacedBlock or Layers.GridCell => Game.CellAgainst(thing, hit.Normal)?.ToVector3(),
            _ => null,
        };
    }

    private void Orbit(Vector2 inches)
    {
        const int BrakingFrames = 15;
        var start = WholeScreen.Centre;
        if (!IsClear(start))
            throw new DriverException("A screen covers the editor.");

        // A finger that rests before it lifts leaves the camera no momentum.
        Touch.Press(Finger, start);
        Touch.Move(Finger, start + inches * Session.Screen.Dpi);
        Step(BrakingFrames);
        Touch.Release(Finger, start + inches * Session.Screen.Dpi);
        FinishGestures();
    }

    private void WaitForCameraToRest()
    {
        const float RestingSpeed = 0.0005f;
        const float RestingTurn = 0.02f;
        // The condition steps a frame itself to compare two poses, so even a resting camera costs
        // one frame.
        Until(
            () =>
            {
                var (position, rotation) = (Eye.Owner.Position, Eye.Owner.Rotation);
                Step();
                return Vector3.Distance(position, Eye.Owner.Position) < RestingSpeed
                    && Rotations.Angle(rotation, Eye.Owner.Rotation) < RestingTurn;
            },
            "the camera to rest");
    }
}
