using LastLift.Playtest;

/// <summary>
/// Lets a script ride along inside the real executable, which has no switch for testing. The runtime calls this before
/// <c>Main</c> when DOTNET_STARTUP_HOOKS names this assembly, and wants it under this name, in no namespace.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() =>
        new Thread(() => WindowScripts.Run(Environment.GetEnvironmentVariable(GameProcess.ScriptVariable)!))
        {
            IsBackground = true,
        }.Start();
}
