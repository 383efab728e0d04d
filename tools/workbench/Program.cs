/*
 * Runs the workbench command named by the first argument and returns its result as the exit code.
 * The remaining words go through CommandLine, and the chosen command reads its names and options
 * from there. A UsageException from either step ends the run with its message and code 2.
 */
using Plinkaroo.Workbench;

const string Usage = """
    ./workbench list                                  a line per level
    ./workbench play PAGE [--watch] [--seed N]        the level in a window, by hand or by its walkthrough
    ./workbench check [PAGE|THEME]... [--seeds A-B]   proves the levels winnable and sound; --log prints what they log
    ./workbench film PAGE|THEME... --out DIR          DIR/PAGE.png: icon, opening, moments of the walkthrough, the win
        [--moments N] [--at SECONDS,...] [--height PIXELS] [--seed N]
    ./workbench sheet PAGE... --out DIR               DIR/PAGE.sheet.png: the level's sprites, named
    ./workbench icons [THEME|PAGE]... --out DIR       DIR/icons.png: every icon at 160 px, by theme; warns of empty or flat icons
    ./workbench table                                 writes the level table from the levels that exist
    ./workbench bench [PAGE|THEME]... [--rest]        timings; --rest only what screens cost the processor as they sit
    """;

try
{
    // Options are parsed before the command is looked up, so a bad option is reported ahead of an
    // unknown command. Without arguments the command is null and the default arm shows the usage.
    var line = new CommandLine(args.Skip(1));
    return args.FirstOrDefault() switch
    {
        "list" => ListCommand.Run(line),
        "play" => PlayCommand.Run(line),
        "check" => CheckCommand.Run(line),
        "film" => FilmCommand.Run(line),
        "sheet" => FilmCommand.RunSheets(line),
        "icons" => IconsCommand.Run(line),
        "table" => TableCommand.Run(),
        "bench" => BenchCommand.Run(line),
        _ => throw new UsageException(Usage),
    };
}
catch (UsageException problem)
{
    // Other exception types are not caught here and end the program with their stack trace.
    Console.Error.WriteLine(problem.Message);
    return 2;
}
