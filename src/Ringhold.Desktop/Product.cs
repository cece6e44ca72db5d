/*
 * Gives the fixed name, and reads the version once from the assembly's attribute, which must be
 * present.
 */
using System.Reflection;

namespace Ringhold.Desktop;

/// <summary>What the application calls itself.</summary>
internal static class Product
{
    public const string Name = "Ringhold";

    public static string Version { get; } =
        typeof(Product).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
}
