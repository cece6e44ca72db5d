using System.Globalization;

namespace Ringhold.Engine;

/// <summary>
/// One line of typed text. A press on it takes the keyboard; Enter or a press elsewhere gives it back.
/// </summary>
public sealed class TextInput : Component, IPointerDownHandler, IUpdatable
{
    private const int MaxLength = 24;

    private long pressedInFrame;

    /// <summary>Shows the value; aligned to the left.</summary>
    public required Text Label { get; init; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public required UiNode Caret { get; init; }

    /// <summary>Shown while the value is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public string Value
    {
        get => Label.Value;
        set => Label.Value = value;
    }

    public bool IsFocused { get; private set; }

    public void OnPointerDown(PointerEvent e)
    {
        IsFocused = true;
        pressedInFrame = Time.FrameCount;
    }

    public void Update(float dt)
    {
        if (IsFocused)
            Edit();
        Input.IsTyping |= IsFocused;
        Placeholder?.Active = Value.Length == 0 && !IsFocused;
        Caret.Active = IsFocused && Time.UnscaledNow % 1 < 0.6;
        if (Caret.Active)
            Caret.LocalX = Label.DrawnSize.X;
    }

    protected override void OnDisable() => IsFocused = false;

    private void Edit()
    {
        if (Input.TypedText.Length > 0 && Value.Length + Input.TypedText.Length <= MaxLength)
            Value += Input.TypedText;
        if (Input.KeyDown(Key.Backspace) && Value.Length > 0)
            Value = Value[..StringInfo.ParseCombiningCharacters(Value)[^1]];
        if (Input.KeyDown(Key.Enter) || (Input.ButtonDown(MouseButton.Left) && pressedInFrame != Time.FrameCount))
            IsFocused = false;
    }
}
