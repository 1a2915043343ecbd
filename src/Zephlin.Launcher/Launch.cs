using Zephlin.Scripts;

namespace Zephlin.Launcher;

/// <summary>What the command line and the deployment settings come to.</summary>
public sealed record Launch(string DataDirectory, AppSettings Settings);
