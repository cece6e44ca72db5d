namespace Ringhold;

/// <summary>Gives the plain button on its object a sound.</summary>
public sealed class BtnClickSound : Component
{
    public required AudioClip clickClip { get; init; }

    public void PlayClip() => Sound.Instance.PlayPitchEffect(clickClip, Sound.NormalPitch);

    protected override void Start() => SceneObject.Get<Button>().Clicked += PlayClip;
}
