/*
 * Starts the game from the command line and returns its exit code. Options, script and scene name
 * are checked first, then shared settings are stored before an Engine is created, and last the
 * game loop runs either headless or in a desktop window. Bad usage, a script syntax error, an
 * unknown scene or a desktop host that can't be opened ends with 2; otherwise the code is the
 * loop's, or 0 after listing objects.
 */
using Zibo;
using Zibo.Game;
using Zibo.Runtime;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Raylib;
using Zibo.Runtime.Scenario;
using Zibo.Runtime.Services;
using Zibo.Runtime.Storage;

CommandLine options;
List<ScenarioCommand>? script = null;
try
{
    options = CommandLine.Parse(args);
    if (options.script != null)
    {
        if (!File.Exists(options.script)) throw new CommandLine.UsageException($"no script file \"{options.script}\"");
        script = ScenarioScript.Parse(File.ReadAllText(options.script));
    }
}
catch (Exception e) when (e is CommandLine.UsageException or ScenarioSyntaxException)
{
    Console.Error.WriteLine($"zibo: {e.Message}");
    Console.Error.WriteLine(CommandLine.usage);
    return 2;
}

ZiboGame.RegisterScenes();
var firstScene = options.scene ?? ZiboGame.firstScene;
if (!SceneManager.IsInBuild(firstScene))
{
    Console.Error.WriteLine($"zibo: no scene \"{firstScene}\" in the build ({string.Join(", ", SceneManager.sceneNames.OrderBy(n => n))})");
    return 2;
}

if (options.dataDir != null) DataFolder.path = options.dataDir;
if (options.language != null) Device.systemLanguage = options.language;
if (options.year != null) Device.localYear = options.year.Value;
GameRandom.Seed(options.seed ?? Environment.TickCount);
SceneOptions.values = options.sceneOptions;

// Without automatic flushing, lines reach the file as the buffer fills and on disposal; declared
// outside both branches, the writer is disposed after the player and the host.
using var traceFile = options.trace != null ? new StreamWriter(options.trace) { AutoFlush = false } : null;
if (traceFile != null) Trace.WriteTo(traceFile);
else if (options.headless || script != null) Trace.WriteTo(Console.Out);
// Standard error keeps log lines apart from a trace written to standard output.
DebugLog.echo = Console.Error;

if (options.headless)
{
    var engine = new Engine(new HeadlessPlatform());
    engine.Start(firstScene);
    if (options.listObjects)
    {
        new GameLoop(engine, new HeadlessWindow(), null) { frameLimit = 1, afterFirstFrame = () => ObjectLister.Print(engine.scene, Console.Out) }.Run();
        engine.Shutdown();
        return 0;
    }
    using var player = new ScenarioPlayer(script!);
    var code = new GameLoop(engine, new HeadlessWindow(), player, options.screenshots).Run();
    engine.Shutdown();
    return code;
}

var host = DesktopHost.Open(out var problem);
if (host == null)
{
    Console.Error.WriteLine(problem);
    return 2;
}
using (host)
{
    var engine = new Engine(host);
    engine.Start(firstScene);
    using var player = script != null ? new ScenarioPlayer(script) : null;
    var code = new GameLoop(engine, host, player, options.screenshots).Run();
    // Runs while the host is still open; the player and then the host are disposed as the return
    // leaves the block.
    engine.Shutdown();
    DiskCache.Flush();
    return code;
}
