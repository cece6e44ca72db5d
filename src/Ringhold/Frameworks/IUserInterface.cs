namespace Ringhold;

/// <summary>A bar or a panel. Its owner drives it; everything it shows hangs from its child "Root".</summary>
public abstract class IUserInterface : Component
{
    public const string RootName = "Root";

    public bool IsActive => root.Active;

    protected SceneObject root { get; private set; } = null!;

    public virtual void Initialize()
    {
    }

    public virtual void UIUpdate(float dt)
    {
    }

    public virtual void Show() => root.Active = true;

    public virtual void Hide() => root.Active = false;

    public virtual void Release()
    {
    }

    protected override void Awake() => root = SceneObject.Child(RootName);
}
