namespace Ringhold.Dev;

/// <summary>One kind of fault in the content. List a new one in <see cref="CheckCommand"/>.</summary>
internal interface ICheck
{
    /// <returns>A line for each fault, saying where it is and what is wrong.</returns>
    IEnumerable<string> Faults(CheckedContent content);
}
