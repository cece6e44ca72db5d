/*
 * Collects named blocks from source texts and unfolds the definitions they refer to. Add splits a
 * text into rows, and unindented rows open a block while indented ones join its body. Names are
 * looked up only during Expand, so a block may refer to a definition from a text added later, as
 * long as all are added before expanding.
 */
namespace Ringhold.Dev;

/// <summary>The sounds, instruments and definitions of all source files, which share one set of names.</summary>
internal sealed class RecipeBook
{
    private readonly Dictionary<string, RecipeLine> blocks = [];

    public IEnumerable<RecipeLine> Sounds => blocks.Values.Where(block => block.Keyword == "sound");

    public void Add(string fileName, string text)
    {
        // Null again for each text, so an indented row cannot continue a block of the text before.
        RecipeLine? block = null;
        foreach (var (index, row) in text.Split('\n').Index())
        {
            string[] tokens = row.Split("//")[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length == 0)
                continue;

            var line = new RecipeLine($"{fileName}:{index + 1}", tokens);
            if (block is not null && char.IsWhiteSpace(row[0]))
                block.Body.Add(line);
            else if (line.Keyword is not ("sound" or "instrument" or "define"))
                throw line.Fault("expected 'sound', 'instrument' or 'define'");
            else if (!blocks.TryAdd(line.Name, block = line))
                throw line.Fault($"'{line.Name}' is already taken");
        }
    }

    /// <summary>A block's lines, with every <c>use name</c> and <c>$name</c> replaced by its definition.</summary>
    public IEnumerable<RecipeLine> Expand(RecipeLine block) => block.Body.SelectMany(line => line.Keyword == "use"
        ? Expand(Find("define", line.Name, line))
        : [line.WithTokens(line.Tokens.SelectMany(token => ExpandWord(token, line)))]);

    public RecipeLine Find(string kind, string name, RecipeLine user) =>
        blocks.TryGetValue(name, out RecipeLine? block) && block.Keyword == kind
            ? block
            : throw user.Fault($"there is no {kind} '{name}'");

    /// <summary>
    /// Only a token that begins with $ is replaced, so key=$name stays as written. A definition of
    /// several lines is flattened into one run of tokens.
    /// </summary>
    private IEnumerable<string> ExpandWord(string token, RecipeLine line) => token.StartsWith('$')
        ? Expand(Find("define", token[1..], line)).SelectMany(defined => defined.Tokens)
        : [token];
}
