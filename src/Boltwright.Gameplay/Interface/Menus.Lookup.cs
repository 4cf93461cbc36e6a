namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    /// <summary>Shows the first container and the first picture or text of that name.</summary>
    public void Sho(string name) => SetShown(name, true);

    /// <summary>Hides the first container and the first picture or text of that name; "ALL" hides every container.</summary>
    public void Hid(string name)
    {
        if (NewUI is null && name == "ALL")
            parents.ForEach(container => container.IsActive = false);
        else
            SetShown(name, false);
    }

    public void SetShown(string name, bool isShown)
    {
        if (NewUI is not null)
        {
            NewUI.Find(name)?.IsActive = isShown;
            return;
        }

        First(parents, name)?.IsActive = isShown;
        First(children, name)?.IsActive = isShown;
    }

    /// <summary>Opens a menu with all its groups. The leaves inside keep the visibility that they were given.</summary>
    public void ShoRec(string name) => SetGroupsShown(name, true, "ShoRec() not supported in new UI");

    public void HidRec(string name) => SetGroupsShown(name, false, "HidRec() not supported in New UI");

    /// <summary>The picture or text of that name, preferring one that is on screen; failing that, the container.</summary>
    public SceneObject? Get(string name)
    {
        if (NewUI is not null)
            Log.Error("Get() isn't supported by our new UI");

        if ((First(children, name, mustBeVisible: true) ?? First(children, name)) is { } leaf)
            return leaf.Get<Element>() is null ? null : leaf;

        var container = First(parents, name);
        if (container is null)
            Log.Info(name + " not found");
        return container;
    }

    /// <summary>For a picture that the game cannot do without.</summary>
    public TextureElement GetTexture(string name) => Required(name).Require<TextureElement>();

    /// <summary>For a text that the game cannot do without.</summary>
    public TextElement GetText(string name) => Required(name).Require<TextElement>();

    public bool MenuParentExists(string name) => (NewUI is null ? First(parents, name) : NewUI.Find(name)) is not null;

    /// <summary>Whether anything of that name is on screen now.</summary>
    public bool IsShown(string name) => First(scanned, name, mustBeVisible: true) is not null;

    /// <summary>Shows or hides every element as it was at start-up.</summary>
    public void RestartMenus()
    {
        var lastName = "";
        for (var i = 0; i < scanned.Count; i++)
        {
            if (scanned[i].IsDestroyed)
                Log.Error("Missing menu item. Last one was: " + lastName);
            else
                (scanned[i].IsActive, lastName) = (originalState[i], scanned[i].Name);
        }
    }

    private static SceneObject? First(List<SceneObject> elements, string name, bool mustBeVisible = false)
    {
        foreach (var element in elements)
        {
            if (element.Name == name && (mustBeVisible ? element.IsActiveInHierarchy : !element.IsDestroyed))
                return element;
        }

        return null;
    }

    private SceneObject Required(string name) =>
        Get(name) ?? throw new InvalidOperationException($"The interface has no {name}.");

    /// <summary>A part of a screen in whichever interface is in use; none when the scene leaves it out.</summary>
    private T? FindPart<T>(string screen, string name) where T : class
    {
        var part = NewUI is null
            ? First(children, name)
            : NewUI.Find(screen)?.Descendants().FirstOrDefault(at => at.Name == name);
        return part?.Get<T>();
    }

    private void SetGroupsShown(string name, bool isShown, string canvasError)
    {
        if (NewUI is not null)
            Log.Error(canvasError);

        foreach (var menu in parents.Where(container => container.Name == name))
        {
            menu.IsActive = isShown;
            foreach (var group in menu.Descendants().Where(element => element.Children.Count > 0))
                group.IsActive = isShown;
        }
    }
}
