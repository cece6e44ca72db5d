/*
 * Appends a word to the caller's list for each lifecycle and update call, with the label in front
 * so that several probes can share one list and have their order compared.
 */
namespace Ringhold.Tests;

/// <summary>A component that writes down every call the engine makes to it.</summary>
internal sealed class Probe(List<string> calls, string label = "")
    : Component, IFixedUpdatable, IUpdatable, ILateUpdatable
{
    public Action? Updating { get; set; }

    public void FixedUpdate(float dt) => Note("fixed");

    public void Update(float dt)
    {
        // Noted before the callback runs, so whatever the callback sets off is listed after it.
        Note("update");
        Updating?.Invoke();
    }

    public void LateUpdate() => Note("late");

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => calls.Add(label + call);
}
