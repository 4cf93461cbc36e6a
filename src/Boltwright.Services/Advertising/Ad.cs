using Boltwright.Engine;

namespace Boltwright.Services;

/// <summary>The life of an ad: it loads unless its unit identifier is empty, and each load is good for one showing.</summary>
internal abstract class Ad(OverlayKit kit, string unitId) : IAd
{
    private OverlayCard? shown;

    public event Action? Loaded;

    public event Action? FailedToLoad;

    public event Action? Opening;

    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    protected OverlayKit Kit => kit;

    public void Load(AdRequest request)
    {
        IsLoaded = !string.IsNullOrEmpty(unitId);
        (IsLoaded ? Loaded : FailedToLoad)?.Invoke();
    }

    public void Show()
    {
        if (!IsLoaded)
            return;

        IsLoaded = false;
        shown = Open();
        Opening?.Invoke();
    }

    public void Destroy()
    {
        IsLoaded = false;
        shown?.Close();
    }

    protected abstract OverlayCard Open();

    protected void Close()
    {
        Destroy();
        Closed?.Invoke();
    }
}
