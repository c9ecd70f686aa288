namespace Kelbrin.Server.Tests;

/// <summary>Tests that count the password hashes of the whole process, and so run while no other server works.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HashCounting
{
    public const string Name = "Hash counting";
}
