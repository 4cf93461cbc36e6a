namespace Boltwright.Engine;

/// <summary>A glowing ribbon behind a moving object, turned toward the camera and fading toward its tail.</summary>
public sealed class Trail : Behaviour
{
    private const int UsualPointCount = 16;

    private List<(Vector3 Position, double Time)> points = new(UsualPointCount);

    /// <summary>The width at the object.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>The width at the tail.</summary>
    public float EndWidth { get; set; }

    /// <summary>How long a point of the path stays in the ribbon.</summary>
    public float Seconds { get; init; } = 0.1f;

    public Color Color { get; init; } = Color.White;

    /// <summary>The path, oldest point first.</summary>
    public ListView<(Vector3 Position, double Time)> Points => new(points);

    protected internal override Component Copy()
    {
        var copy = (Trail)base.Copy();
        copy.points = new(UsualPointCount);
        return copy;
    }

    protected override void OnCreate() => points.Add((Owner.Position, Time.Now));

    protected override void OnLateFrame()
    {
        while (points.Count > 1 && Time.Now - points[0].Time > Seconds)
            points.RemoveAt(0);
        points.Add((Owner.Position, Time.Now));
    }
}
