namespace Window.Tests;

/// <summary>The tests that share the one virtual screen.</summary>
[CollectionDefinition(nameof(OnVirtualScreen))]
public sealed class OnVirtualScreen : ICollectionFixture<VirtualScreen>;
