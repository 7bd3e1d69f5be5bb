/*
 * Turns the command line into a record, starting from the standard data folder and replacing one
 * property per recognised argument, so a repeated option's last value wins. Launcher calls
 * TryParse before anything else and stops with the problem text if it fails.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantor.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataDir, bool ShowHelp = false, bool ShowVersion = false)
{
    const string DataDirOption = "--data-dir";

    public static string Help => $"""
        Usage: {Product.Command} [options]

          {DataDirOption} DIR  keep the save, the settings and the log in DIR
                          (default: {DataFolder.Standard})
          --version       print the version and exit
          -h, --help      print this help and exit
        """;

    public static bool TryParse(string[] args, out Options options, [NotNullWhen(false)] out string? problem)
    {
        options = new(DataFolder.Standard);
        problem = null;
        for (var i = 0; i < args.Length && problem is null; i++)
        {
            // Splitting at the first equals sign only lets a folder name contain one:
            // "--data-dir=a=b" yields "a=b". "--help=x" becomes two pieces and falls through to
            // the unknown option.
            switch (args[i].Split('=', 2))
            {
                case ["--help" or "-h"]: options = options with { ShowHelp = true }; break;
                case ["--version"]: options = options with { ShowVersion = true }; break;
                case [DataDirOption, var folder]: options = options with { DataDir = folder }; break;
                case [DataDirOption]: options = options with { DataDir = args.ElementAtOrDefault(++i) ?? "" }; break;
                default: problem = $"unknown option \"{args[i]}\"."; break;
            }
        }

        // An earlier unknown option keeps its message.
        if (options.DataDir == "") problem ??= $"{DataDirOption} needs a folder.";
        return problem is null;
    }
}
