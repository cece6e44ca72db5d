namespace Ringhold;

/// <summary>The picture, name, tags and description with which a card's or an enemy's tip begins.</summary>
/// <param name="Tags">Each is named after the tag it stands for.</param>
public sealed record TipHeading(Image Icon, Text Name, Text Description, SceneObject[] Tags)
{
    public void Set<TTag>(string name, Sprite? icon, IReadOnlyList<TTag> tags) where TTag : struct, Enum
    {
        Icon.Sprite = icon;
        Name.Value = GameMultiLang.NameOf(name);
        Description.Value = GameMultiLang.DescriptionOf(name);
        foreach (var tagIcon in Tags)
            tagIcon.Active = tags.Contains(Enum.Parse<TTag>(tagIcon.Name));
    }
}
