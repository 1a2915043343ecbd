namespace Zephlin.Tests.Desktop;

/// <summary>SDL is one to a process, so the tests that use it run one at a time.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class DesktopCollection;
