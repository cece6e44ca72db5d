namespace Ringhold.Dev;

/// <summary>Every template can be assembled, which loads each sprite and sound it uses.</summary>
internal sealed class TemplateBuildCheck : ICheck
{
    public IEnumerable<string> Faults(CheckedContent content) =>
        from entry in content.Templates
        let problem = Problem(entry.Template, content)
        where problem is not null
        select $"{entry.Folder}/{entry.Template.Name}: {problem}";

    private static string? Problem(Template template, CheckedContent content)
    {
        SceneObject instance;
        try
        {
            instance = template.Assemble();
        }
        catch (Exception error)
        {
            // A template is code, so it can fail in any way at all.
            return error.Message;
        }

        return instance.Find<Bullet>() is { createArea: true } bullet
            && !content.Tables.SpellAreaExcel.Contains(bullet.createAreaID)
                ? $"there is no area row {bullet.createAreaID}"
                : null;
    }
}
