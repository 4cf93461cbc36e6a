namespace Boltwright.Protocol;

/// <summary>
/// The "vcode" that the game sends with a request and the server recomputes. It catches a damaged or hand-edited
/// request; it is no signature.
/// </summary>
public static class CheckValues
{
    private const int Start = 0x0B017;
    private const int Multiplier = 16_777_619;

    public static int ScorePost(string escapedName, string systemName, int board, int score) =>
        Mix(escapedName.Length, systemName.Length, board, score, systemName.Length);

    /// <summary>The code is the six upper-case characters as they are sent.</summary>
    public static int FriendCode(string deviceID, string code) => Mix(deviceID.Length, code.Sum(character => character));

    public static int PrizeClaim(string escapedDeviceID) =>
        Mix(escapedDeviceID.Length, escapedDeviceID.Length, escapedDeviceID.Length);

    private static int Mix(params ReadOnlySpan<int> inputs)
    {
        var value = Start;
        foreach (var input in inputs)
            value = unchecked((value + input) * Multiplier);

        return value;
    }
}
