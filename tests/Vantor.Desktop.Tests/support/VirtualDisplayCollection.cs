namespace Vantor.Desktop.Tests;

/// <summary>The tests that share one display.</summary>
[CollectionDefinition(nameof(VirtualDisplay))]
public sealed class VirtualDisplayCollection : ICollectionFixture<VirtualDisplay>;
