namespace Ringhold.Dev;

/// <summary>One subcommand of <c>./dev</c>.</summary>
internal interface ICommand
{
    string Name { get; }

    /// <summary>The arguments and what the command does, as one line of the usage text.</summary>
    string Usage { get; }

    /// <returns>The process's exit code.</returns>
    int Run(string[] args);
}
