using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;
using Zumbrel.Desktop.Drawing;
using Zumbrel.Game;
using Zumbrel.Game.State;
using Zumbrel.Testing;
using Zumbrel.Testing.Shots;

namespace Zumbrel.Lab;

/// <summary>Writes a PNG of every screen, through the real renderer.</summary>
static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var language = new Option<Language>("--lang") { Description = "The language, by name or as 0 to 8" };
        var only = new Option<string>("--only") { Description = "Only the screens whose names start so", DefaultValueFactory = _ => "" };
        var size = new Option<SKSizeI>("--size") { Description = "The window's size", HelpName = "WxH", CustomParser = ParseSize };
        var verb = new Command("shots", "A PNG of every screen, panel and window") { folder, language, only, size };
        verb.SetAction(given => Run(
            given.GetRequiredValue(folder),
            [.. Shot.All.Where(shot => shot.Name.StartsWith(given.GetValue(only)!, StringComparison.Ordinal))],
            Lang.FromIndex((int)given.GetValue(language)),
            given.GetValue(size) is { IsEmpty: false } chosen ? chosen : new(1920, 1080)));
        return verb;
    }

    static SKSizeI ParseSize(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x') is [var wide, var high]
            && int.TryParse(wide, out int width) && int.TryParse(high, out int height) && width > 0 && height > 0)
            return new(width, height);

        result.AddError("A size is written like 1280x720.");
        return default;
    }

    static int Run(DirectoryInfo folder, List<Shot> shots, Language language, SKSizeI size)
    {
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No screen's name starts so. There are: {string.Join(", ", Shot.All.Select(shot => shot.Name))}");
            return 1;
        }

        folder.Create();
        using var photographer = new Photographer(new ArtLibrary(ContentFolders.Art));
        int faults = 0;
        foreach (var shot in shots)
        {
            try
            {
                using var game = shot.Play(language, size.Width, size.Height);
                using var photo = photographer.Take(game.Draw(), size.Width, size.Height);
                Save(photo, Path.Combine(folder.FullName, shot.Name + ".png"));
            }
            catch (PlayException error)
            {
                Console.Error.WriteLine($"{shot.Name}: {error}");
                faults++;
            }
        }

        Console.WriteLine($"shots {shots.Count - faults}");
        Console.WriteLine($"faults {faults}");
        return faults == 0 ? 0 : 1;
    }

    static void Save(SKBitmap photo, string path)
    {
        using var pixels = photo.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
