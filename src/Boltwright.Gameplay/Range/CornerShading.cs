using static Boltwright.Gameplay.Dir;

namespace Boltwright.Gameplay;

/// <summary>The vertex colours of a target block: each corner of a bare face darkens with every block near it.</summary>
public static class CornerShading
{
    public const int VertexCount = 24;
    public const float ShadowStrength = 0.18f;

    private const float InitialLightness = 1;
    private const int RingLength = 8;

    /// <summary>
    /// A face's vertices are listed round it from its top left corner, and so is each ring of eight neighbours: a corner, the
    /// edge after it, the next corner, and so on. The last ring lies in the block's own layer, the one before it beyond the face.
    /// </summary>
    private static readonly Face[] Faces =
    [
        new(Back, 0.5f, [3, 2, 0, 1], [
            TopLeft, Top, TopRight, Right, BotRight, Bot, BotLeft, Left]),
        new(Top, 0.1f, [5, 4, 8, 9], [
            FrontTopLeft, FrontTop, FrontTopRight, TopRight, BackTopRight, BackTop, BackTopLeft, TopLeft,
            FrontLeft, Front, FrontRight, Right, BackRight, Back, BackLeft, Left]),
        new(Front, 0.1f, [11, 10, 6, 7], [
            FrontTopLeft, FrontTop, FrontTopRight, FrontRight, FrontBotRight, FrontBot, FrontBotLeft, FrontLeft,
            TopLeft, Top, TopRight, Right, BotRight, Bot, BotLeft, Left]),
        new(Bot, 0.7f, [14, 12, 15, 13], [
            FrontBotLeft, FrontBot, FrontBotRight, BotRight, BackBotRight, BackBot, BackBotLeft, BotLeft,
            FrontLeft, Front, FrontRight, Right, BackRight, Back, BackLeft, Left]),
        new(Right, 0.3f, [21, 23, 20, 22], [
            BackTopRight, TopRight, FrontTopRight, FrontRight, FrontBotRight, BotRight, BackBotRight, BackRight,
            BackTop, Top, FrontTop, Front, FrontBot, Bot, BackBot, Back]),
        new(Left, 0.25f, [19, 17, 18, 16], [
            BackTopLeft, TopLeft, FrontTopLeft, FrontLeft, FrontBotLeft, BotLeft, BackBotLeft, BackLeft,
            BackTop, Top, FrontTop, Front, FrontBot, Bot, BackBot, Back]),
    ];

    /// <summary>A face that a neighbour covers stays black.</summary>
    public static Color[] Of(Neighbours neighbours)
    {
        var colors = new Color[VertexCount];
        foreach (var (direction, darkness, vertices, rings) in Faces)
        {
            if (neighbours[direction])
                continue;

            var light = FinalLighting(darkness);
            for (var corner = 0; corner < vertices.Length; corner++)
                colors[vertices[corner]] = Color.White * ((1 - ShadowStrength * Occluders(corner, rings, neighbours)) * light);
        }

        return colors;
    }

    private static float FinalLighting(float sideDarkness) =>
        (InitialLightness - sideDarkness) * (InitialLightness - sideDarkness * 0.5f);

    /// <summary>In each ring three places touch a corner: its own, and the edges before and after it.</summary>
    private static int Occluders(int corner, Dir[] rings, Neighbours neighbours)
    {
        var count = 0;
        for (var i = 0; i < rings.Length; i++)
        {
            var stepsPastCorner = (i - corner * 2 + RingLength) % RingLength;
            if (stepsPastCorner is 0 or 1 or RingLength - 1 && neighbours[rings[i]])
                count++;
        }

        return count;
    }

    private sealed record Face(Dir Direction, float SideDarkness, int[] Vertices, Dir[] Rings);
}
