namespace Ringhold.Layouts;

/// <summary>A tab or a tick box of the kit.</summary>
public sealed class KitToggle : Image
{
    /// <param name="onLook">Covers the face while the toggle is on.</param>
    internal KitToggle(string name, Sprite face, Toggle toggle, UiNode onLook) : base(name, face)
    {
        var preview = Kit.Patch(Color.White.WithAlpha(0.16f)).Stretched(5).Hidden();
        this.With(onLook, preview);
        Toggle = Add(toggle);
        Controller = Add(new ToggleController
        {
            clickClip = AudioClip.Load("Sound_Toggle"),
            toggleChild = onLook,
            previewObj = preview,
        });
    }

    public Toggle Toggle { get; }

    public ToggleController Controller { get; }
}
