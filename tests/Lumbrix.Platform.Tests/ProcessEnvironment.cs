namespace Lumbrix.Platform.Tests;

/// <summary>
/// Tests that set the process's environment (the sound server's address for OpenAL): they run
/// alone, after the others, since a native getenv beside a setenv is not safe.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessEnvironment
{
    public const string Name = "The process environment";
}
