using System.Diagnostics.CodeAnalysis;

namespace Boltwright.Protocol;

/// <summary>The first field of a check-in reply, which selects the layout of the others.</summary>
public enum CheckInCode
{
    Plain = 1,
    FriendCount = 2,
    Time = 3,
    FirstCurrency = 6,
    SecondCurrency = 7,
    Again = 8,
    BothCurrencies = 9,
    Deliveries = 10,
    Ban = 69,
    Unban = 70,
}

/// <summary>An amount above zero that the server hands over in one currency.</summary>
public readonly record struct Delivery(int Currency, int Amount);

/// <summary>What a check-in reply tells the game. Whatever the reply does not carry is null or empty.</summary>
public sealed record CheckInReply
{
    private const float FriendsForFullPopularity = 13;

    public string? FriendCode { get; private init; }

    /// <summary>How many players have entered this player's code.</summary>
    public int? FriendCount { get; private init; }

    /// <summary>The friend count on a scale of 0 to 100.</summary>
    public int Popularity => (int)Math.Clamp(MathF.Round((FriendCount ?? 0) / FriendsForFullPopularity * 100), 0, 100);

    /// <summary>The time field as it came, for <see cref="UnixTime.TryParse"/>: a bad time does not spoil the reply.</summary>
    public string? ServerTime { get; private init; }

    public bool? Banned { get; private init; }

    public IReadOnlyList<Delivery> Deliveries { get; private init; } = [];

    /// <summary>The server has more to say: save, check in again, and let that check-in complete.</summary>
    public bool AsksAgain { get; private init; }

    /// <summary>False means a failed check-in.</summary>
    public static bool TryParse(string[] fields, [NotNullWhen(true)] out CheckInReply? reply)
    {
        reply = fields.Length >= 2 && Invariant.TryParse(fields[0], out int code)
            ? ReadInterim((CheckInCode)code, fields[1]) ?? ReadFinal(code, fields)
            : null;
        return reply is not null;
    }

    public static string Write(CheckInCode code, params string[] fields) =>
        GameScripts.Reply([Invariant.Text((int)code), .. fields]);

    private static CheckInReply? ReadInterim(CheckInCode code, string amounts)
    {
        string[]? byCurrency = code switch
        {
            CheckInCode.FirstCurrency => [amounts],
            CheckInCode.SecondCurrency => ["", amounts],
            CheckInCode.Again => [],
            CheckInCode.BothCurrencies => [.. amounts.Split(',').Take(2)],
            _ => null,
        };
        return byCurrency is null ? null : new CheckInReply { Deliveries = ReadDeliveries(byCurrency), AsksAgain = true };
    }

    private static CheckInReply? ReadFinal(int signedCode, string[] fields)
    {
        if (fields is not [_, var friendCode, _, .. var rest] || !Protocol.FriendCode.IsValid(friendCode))
            return null;

        var reply = new CheckInReply { FriendCode = friendCode };
        var code = (CheckInCode)Math.Abs((long)signedCode);
        return (code, rest) switch
        {
            (CheckInCode.Plain, _) => reply,
            (CheckInCode.FriendCount or CheckInCode.Time or CheckInCode.Deliveries or CheckInCode.Ban or CheckInCode.Unban, []) =>
                reply,
            (CheckInCode.FriendCount, [var text, ..]) when Invariant.TryParse(text, out int count) =>
                reply with { FriendCount = count },
            (CheckInCode.Time, [var time, ..]) => reply with { ServerTime = time },
            (CheckInCode.Deliveries, [var time, var list, _, ..]) =>
                reply with { ServerTime = time, Deliveries = ReadDeliveries(list.Split(',')[1..]) },
            (CheckInCode.Ban or CheckInCode.Unban, [var time, ..]) =>
                reply with { ServerTime = time, Banned = signedCode > 0 ? code == CheckInCode.Ban : null },
            _ => null,
        };
    }

    private static Delivery[] ReadDeliveries(string[] byCurrency) =>
    [
        .. byCurrency
            .Select((text, currency) => new Delivery(currency, Invariant.TryParse(text, out int amount) ? amount : 0))
            .Where(delivery => delivery.Amount > 0),
    ];
}
