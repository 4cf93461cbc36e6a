namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    private const float CallLimit = 16;

    /// <summary>
    /// Calls a script of the game server and ends in exactly one of the two callbacks. It may run on any component.
    /// </summary>
    public IEnumerable<Wait> CallScript(string script, ReplyCallback? returnFunction, ActionCallback? failFunction)
    {
        var request = Platform.Web.Get(AddressOf(script));
        foreach (var wait in Poll(request, CallLimit))
            yield return wait;

        if (request.Succeeded)
            returnFunction?.Invoke(GameScripts.Fields(request.Text));
        else
            failFunction?.Invoke();
    }

    internal string AddressOf(string script) => Context.Product.GameServer + GameScripts.Root + script;

    private WebRequest PostScript(string script, params (string Name, string Value)[] form) =>
        Platform.Web.Post(AddressOf(script), [.. form.Select(field => KeyValuePair.Create(field.Name, field.Value))]);
}
