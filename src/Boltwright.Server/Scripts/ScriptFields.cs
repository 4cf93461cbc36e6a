using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Primitives;

namespace Boltwright.Server;

/// <summary>
/// The query or form of one request. Every reader refuses the request when its field is missing, repeated or unfit, so a
/// script reads all of its fields before it stores anything.
/// </summary>
internal sealed class ScriptFields(Func<string, StringValues> lookUp)
{
    public static async Task<ScriptFields> Of(HttpRequest request)
    {
        if (HttpMethods.IsGet(request.Method))
            return new ScriptFields(field => request.Query[field]);

        // Other kinds of form can carry files, which would be buffered on disk.
        Require(request.GetTypedHeaders().ContentType?.MediaType == "application/x-www-form-urlencoded", "Content-Type");
        try
        {
            var form = await request.ReadFormAsync();
            return new ScriptFields(field => form[field]);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException)
        {
            throw Refusal("form");
        }
    }

    public static void Require(bool isFit, string field)
    {
        if (!isFit)
            throw Refusal(field);
    }

    public string Text(string field, Func<string, bool> isFit) =>
        lookUp(field) is [{ } text] && isFit(text) ? text : throw Refusal(field);

    public int Number(string field, Func<int, bool> isFit) =>
        lookUp(field) is [var text] && Invariant.TryParse(text, out int number) && isFit(number) ? number : throw Refusal(field);

    public int Count(string field) => Number(field, number => number >= 0);

    public string Device(string field) => Text(field, Credentials.IsDevice);

    public void Expect(string field, string expected) => Text(field, text => text == expected);

    public void ExpectCheckValue(int expected) => Number("vcode", number => number == expected);

    /// <summary>A player's name, still escaped as the game escapes it.</summary>
    public string EscapedName(string field) => Text(field, escaped =>
    {
        var name = UrlText.Unescape(escaped);
        return Credentials.IsName(name) && UrlText.Escape(name).Equals(escaped, StringComparison.OrdinalIgnoreCase);
    });

    public static BadHttpRequestException Refusal(string field) => new($"Missing or unfit: {field}");
}
