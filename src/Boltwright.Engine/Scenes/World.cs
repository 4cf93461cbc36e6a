namespace Boltwright.Engine;

/// <summary>One running program: its live objects, its frame loop and the devices under it. Worlds share nothing.</summary>
public sealed class World : IDisposable
{
    private readonly List<SceneObject> roots = [];
    private readonly List<Behaviour?> behaviours = [];
    private readonly CanvasPointer canvasPointer;
    private SceneLoad? pendingScene;

    public World(Platform platform, IResources resources, RandomSource random, Log log)
    {
        Platform = platform;
        Resources = resources;
        Random = random;
        Log = log;
        Tasks = new(this);
        Physics = new(this);
        canvasPointer = new(this);
    }

    /// <summary>Raised for an exception that ended a step, a task or a receiver. The frame goes on regardless.</summary>
    public event Action<Exception>? Faulted;

    public Platform Platform { get; }

    public IResources Resources { get; }

    public RandomSource Random { get; }

    public Log Log { get; }

    public FrameClock Time { get; } = new();

    public Input Input { get; } = new();

    public TaskRunner Tasks { get; }

    public Physics Physics { get; }

    public Atmosphere Atmosphere { get; private set; } = new();

    /// <summary>The program's scenes, by index.</summary>
    public IList<SceneBuilder> Scenes { get; } = [];

    public Reserve Reserve { get; private set; } = new([], []);

    /// <summary>Grows by one with each change of scene.</summary>
    public int ScenesLoaded { get; private set; }

    public ListView<SceneObject> Roots => new(roots);

    /// <summary>The frame rate that the host is asked to hold.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool UseAnisotropicFiltering { get; set; } = true;

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool HasQuit { get; private set; }

    /// <summary>Runs one frame. Drawing is up to the host.</summary>
    public void Step(float seconds)
    {
        if (IsPaused || HasQuit)
            return;

        Time.Advance(seconds);
        if (pendingScene is { IsDone: true } load)
        {
            pendingScene = null;
            Replace(load.Building.GetAwaiter().GetResult());
        }

        Input.BeginFrame(Time.UnscaledDelta);
        canvasPointer.Deliver();
        CallAll(LifeCycleCall.FirstFrame);
        CallAll(LifeCycleCall.Frame);
        Tasks.Resume();
        CallAll(LifeCycleCall.LateFrame);
        Physics.Step(Time.Delta);
        behaviours.RemoveAll(static behaviour => behaviour is null);
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;

        IsPaused = isPaused;
        CallAll(isPaused ? LifeCycleCall.Paused : LifeCycleCall.Resumed);
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        CallAll(hasFocus ? LifeCycleCall.FocusGained : LifeCycleCall.FocusLost);
    }

    /// <summary>Ends the program after the current frame.</summary>
    public void Quit() => HasQuit = true;

    public void LoadScene(int index) => Replace(Scenes[index](new Progress<float>()));

    public SceneLoad LoadSceneAsync(int index) => pendingScene = new(Scenes[index], Platform.LoadsInBackground);

    /// <summary>Makes a model itself live, at the root.</summary>
    public SceneObject Add(SceneObject model)
    {
        AddAll([model]);
        return model;
    }

    public SceneObject Create(string name) => Add(new(name));

    /// <summary>A live copy at a position, with no rotation.</summary>
    public SceneObject Instantiate(SceneObject model, Vector3 position)
    {
        var copy = model.Clone();
        (copy.LocalPosition, copy.LocalRotation) = (position, Quaternion.Identity);
        return Add(copy);
    }

    /// <summary>Every live object, each before its own children.</summary>
    public IEnumerable<SceneObject> Objects() => roots.SelectMany(root => root.Descendants().Prepend(root));

    /// <summary>The first object of that name, active or not; a root wins over anything deeper.</summary>
    public SceneObject? Find(string name) => roots.Concat(Objects()).FirstOrDefault(candidate => candidate.Name == name);

    /// <summary>Whether that finger lies over a canvas element in this frame.</summary>
    public bool IsOverCanvas(int fingerId) => canvasPointer.IsOverElement(fingerId);

    public void Report(Exception exception)
    {
        Log.Error(exception.ToString());
        Faulted?.Invoke(exception);
    }

    public void Dispose()
    {
        foreach (var root in roots.ToArray())
            root.Destroy();
        Physics.Dispose();
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Adopt(params ReadOnlySpan<SceneObject> newcomers)
    {
        List<Behaviour> created = [];
        foreach (var newcomer in newcomers)
            newcomer.EnterWorld(this, created);
        foreach (var behaviour in created)
            Begin(behaviour);
    }

    internal void Begin(Behaviour behaviour)
    {
        if (!behaviour.Exists)
            return;

        behaviours.Add(behaviour);
        behaviour.Call(LifeCycleCall.Create);
    }

    internal void End(Behaviour behaviour)
    {
        // The slot is only emptied here, because the list may be in the middle of being walked.
        var slot = behaviours.LastIndexOf(behaviour);
        if (slot < 0)
            return;

        behaviours[slot] = null;
        behaviour.Call(LifeCycleCall.Destroy);
        Tasks.Stop(behaviour, null);
    }

    private void AddAll(SceneObject[] models)
    {
        roots.AddRange(models);
        Adopt(models);
    }

    private void Replace(Scene scene)
    {
        foreach (var root in roots.Where(root => !root.KeepAcrossScenes).ToArray())
            root.Destroy();
        ScenesLoaded++;
        Reserve = scene.Reserve;
        Atmosphere = scene.Atmosphere ?? new();
        AddAll([.. scene.Roots]);
    }

    private void CallAll(LifeCycleCall call)
    {
        for (var i = 0; i < behaviours.Count; i++)
            behaviours[i]?.Call(call);
    }
}
