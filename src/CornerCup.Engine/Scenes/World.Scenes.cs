/*
 * Builds and replaces scenes, and decides when components wake and start. Build collects the
 * components admitted while it runs and holds them until the whole group exists. BeginWaking and
 * EndWaking bracket each round of refreshes, and the outermost EndWaking starts what was queued
 * meanwhile. LoadScene only notes a name, which LoadPendingScene acts on during Tick.
 */
namespace CornerCup.Engine.Scenes;

public sealed partial class World
{
    private readonly Dictionary<string, Action> sceneBuilders = [];
    private readonly List<SceneObject> objects = [];
    private readonly List<Component> awaitingStart = [];
    /// <summary>
    /// The components held by the running Build, or null outside one.
    /// </summary>
    private List<Component>? underConstruction;
    private string? pendingScene;
    private int wakingDepth;

    public string SceneName { get; private set; } = "";

    /// <summary>Every live object, for tools and tests. The game wires its objects instead of searching for them.</summary>
    public IEnumerable<SceneObject> Objects => objects.Where(each => !each.IsDestroyed);

    public IEnumerable<T> All<T>() => Objects.SelectMany(each => each.Components).OfType<T>();

    public void DefineScene(string name, Action build) => sceneBuilders.Add(name, build);

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void LoadScene(string name) =>
        pendingScene = sceneBuilders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene '{name}'.");

    /// <summary>Builds objects whole; only then do their creation hooks run, and after those their start hooks.</summary>
    public void Build(Action build)
    {
        // A nested call joins the outer build, so its components wake with the rest.
        if (underConstruction is not null)
        {
            build();
            return;
        }

        var built = underConstruction = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared even if the build throws, or components added later would be held too.
            underConstruction = null;
        }

        BeginWaking();
        // Two passes, so that none of the group is still held when the first one is refreshed.
        built.ForEach(static component => component.IsHeld = false);
        built.ForEach(static component => component.Refresh());
        EndWaking();
    }

    internal void Track(SceneObject created) => objects.Add(created);

    internal void Admit(Component component)
    {
        component.IsHeld = underConstruction is not null;
        underConstruction?.Add(component);
        Wake(component);
    }

    internal void Wake(Component component)
    {
        BeginWaking();
        component.Refresh();
        EndWaking();
    }

    internal void QueueStart(Component component) => awaitingStart.Add(component);

    internal void BeginWaking() => wakingDepth++;

    internal void EndWaking()
    {
        if (--wakingDepth > 0 || awaitingStart.Count == 0)
            return;

        // Start hooks may queue more components, so a copy is walked and the list is emptied
        // first.
        var due = awaitingStart.ToArray();
        awaitingStart.Clear();
        foreach (var component in due)
            component.StartIfDue();
    }

    private void LoadPendingScene()
    {
        if (pendingScene is not { } name)
            return;

        // Cleared before building, so that a LoadScene call made by the new scene is kept for the
        // next frame.
        pendingScene = null;
        Unload(static each => !each.Root.OutlivesScene);
        SceneName = name;
        Stage.Lighting = new SceneLighting();
        Build(sceneBuilders[name]);
    }

    private void Unload(Func<SceneObject, bool> isDoomed)
    {
        SceneObject.DestroyAll([.. Objects.Where(isDoomed)]);
        // Also drops objects destroyed one by one since the last unload; until then Objects
        // filters them out.
        objects.RemoveAll(static each => each.IsDestroyed);
    }
}
