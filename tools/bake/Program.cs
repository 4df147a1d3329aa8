/*
 * Parses the command line and runs one of two commands. "all" enters each step's own source,
 * output and cache folders and bakes them one after another, while "sheet" draws chosen sprites
 * into a picture and uses neither the baked files nor the cache. Both do their work inside Report,
 * whose result becomes the exit code of the process.
 */
using System.CommandLine;
using Velloran.Bake;
using Velloran.Bake.Art;
using Velloran.Bake.Sound;

IBakeStep[] steps = [new ArtStep(), new SoundStep()];

var content = new Argument<DirectoryInfo>("content") { Description = "The content folder." }.AcceptExistingOnly();
var output = new Option<DirectoryInfo>("--out") { Description = "Where the baked files go.", Required = true };
var cache = new Option<DirectoryInfo>("--cache") { Description = "Where work is kept between runs.", Required = true };
var all = new Command("all", "Bakes whatever has changed. The build runs this.") { content, output, cache };
all.SetAction(line => Report(() =>
{
    var roots = new BakeFolders(
        line.GetRequiredValue(content).FullName, line.GetRequiredValue(output).FullName, line.GetRequiredValue(cache).FullName);
    foreach (var step in steps)
    {
        step.Bake(roots.Enter(step.Folder));
    }
}));

var art = new Argument<FileSystemInfo>("art") { Description = "An SVG file or a folder under content/Art." }.AcceptExistingOnly();
var picture = new Option<FileInfo>("--out") { Description = "The PNG to write.", Required = true };
var cell = new Option<int>("--cell") { Description = "Pixels for each sprite.", DefaultValueFactory = _ => 200 };
var sheet = new Command("sheet", "Draws sprites side by side, with their names, sizes and pivots.") { art, picture, cell };
sheet.SetAction(line => Report(() =>
    ContactSheet.Write(line.GetRequiredValue(art).FullName, line.GetRequiredValue(picture).FullName, line.GetValue(cell))));

return new RootCommand("Turns Velloran's content into the files that the game loads.") { all, sheet }.Parse(args).Invoke();

// Gives 0 on success and 1 for a content fault, printing only its message. Parallel loops and
// queries wrap what they throw in an AggregateException, hence the look at InnerException first.
// Other exceptions pass through.
static int Report(Action work)
{
    try
    {
        work();
        return 0;
    }
    catch (Exception failure) when ((failure.InnerException ?? failure) is BakeException problem)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
}
