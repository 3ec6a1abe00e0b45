/*
 * Turns the playtest arguments into a plan for the bot, options for the game and choices of how to
 * show and report the run. Parse collects the options first and builds the plan only after the
 * last one, since the default limit depends on both the player and the limits given. Values are
 * checked as they are read, so a mistake ends in a UsageException before a game starts. The
 * settings overrides stay JSON text here and are laid over the session's settings when play
 * begins.
 */
using System.Text.Json;
using Throngway.App;
using Throngway.Content;
using Throngway.Engine.Storage;

namespace Throngway.Playtest;

/// <summary>What the command line asks for.</summary>
/// <param name="FromLevel">The level that the skilled bot plays up to before the player takes over.</param>
/// <param name="SettingOverrides">Overrides of the settings, as JSON.</param>
/// <param name="Hazards">Whether each attempt tells what the road's first saw or spikes, and its first sliding block, took.</param>
public sealed record PlaytestCommand(
    Plan Plan, GameOptions Game, bool Window, string? Shots, int? FromLevel = null, string? SettingOverrides = null, bool Hazards = false)
{
    private const int DefaultLevels = 10, DefaultMonkeyMinutes = 10;

    public static string Help => $"""
        Usage: playtest --player skilled|newcomer|idle|monkey [options]

        A bot boots the game and plays on from the save, by pointer alone. It prints a JSON line for each attempt, then
        the totals. With no limit given it plays {DefaultLevels} levels, and the monkey {DefaultMonkeyMinutes} minutes.

          --player NAME    skilled plays to win, newcomer plays as a first-time player by what the window shows, idle
                           presses only what it must, monkey clicks and drags at random
          --levels N       stop after winning N levels
          --minutes N      stop after N minutes of game time
          --seed N         seed the randomness of the game and of the monkey
          --data-dir DIR   keep saves, settings and logs in DIR (default: the game's own)
          --from-level N   first let the skilled bot win levels until level N is next; its attempts are printed too
          --ads NAMES      show ads unasked, from these networks in this order, such as fake,admob
          --hazards        with each attempt, give the crowd before the road's first saw or spikes and before its first
                           sliding block, and the members lost to each
          --window         play in a window, at the pace of a person
          --shots DIR      save a picture of each screen and phase in DIR; this opens a window too
          --help           show this help
        """;

    /// <summary>Null when help is asked for.</summary>
    /// <exception cref="UsageException">An option is unknown or missing, or its value is bad.</exception>
    public static PlaytestCommand? Parse(IEnumerable<string> arguments)
    {
        var reader = new ArgumentReader(arguments);
        var game = new GameOptions();
        // Null until the option is seen, so that a missing player is told apart from the enum's
        // first value, Skilled.
        PlayerKind? player = null;
        int? levels = null, minutes = null, fromLevel = null;
        string? shots = null, settings = null;
        bool window = false, hazards = false;
        while (reader.NextOption() is { } option)
        {
            switch (option)
            {
                case "--player": player = ParsePlayer(reader.Text()); break;
                case "--levels": levels = Positive(option, reader.Number()); break;
                case "--minutes": minutes = Positive(option, reader.Number()); break;
                // Any number that the reader accepts will do, since a seed, unlike a count, need
                // not be positive.
                case "--seed": game = game with { Seed = reader.Number() }; break;
                case "--data-dir": game = game with { DataDirectory = reader.Text() }; break;
                // This is kept out of the plan: it becomes a separate run by the skilled bot, and
                // the player's own limits count only from the run after it.
                case "--from-level": fromLevel = Positive(option, reader.Number()); break;
                case "--ads": settings = AdSettings(reader.Text()); break;
                case "--hazards": hazards = true; break;
                case "--window": window = true; break;
                case "--shots": shots = reader.Text(); break;
                // Returns at once, so help needs no --player and later options go unread, though a
                // bad option before it still throws.
                case "--help": return null;
                default: throw reader.Unknown();
            }
        }
        if (player is not { } kind) throw new UsageException("--player is needed");
        // One given limit switches off both defaults: --minutes 5 sets no limit on levels. With
        // both given, the run ends at whichever is reached first. With neither, a monkey gets 10
        // minutes, as it may never win, and the others 10 levels.
        Plan plan = levels != null || minutes != null ? new Plan(kind, levels, minutes)
            : kind == PlayerKind.Monkey ? new Plan(kind, Minutes: DefaultMonkeyMinutes)
            : new Plan(kind, DefaultLevels);
        return new PlaytestCommand(plan, game, window, shots, fromLevel, settings, hazards);
    }

    private static string AdSettings(string names)
    {
        // For example, fake,admob becomes {"ads":{"networks":["fake","admob"],"automatic":true}}.
        // Split keeps spaces and empty pieces, so a space after the comma becomes part of the
        // name.
        string json = JsonSerializer.Serialize(new { ads = new { networks = names.Split(','), automatic = true } });
        try
        {
            // The merged settings are only checked and then dropped; trying them on the shipped
            // settings reports a bad value as a usage error, under the option's name.
            GameContent.CheckSettings(Settings.Load(GameContent.ShippedSettings).With(json));
            return json;
        }
        catch (SettingsException problem)
        {
            throw new UsageException($"--ads: {problem.Message}");
        }
    }

    private static PlayerKind ParsePlayer(string name) => name switch
    {
        "skilled" => PlayerKind.Skilled,
        "newcomer" => PlayerKind.Newcomer,
        "idle" => PlayerKind.Idle,
        "monkey" => PlayerKind.Monkey,
        _ => throw new UsageException($"--player needs skilled, newcomer, idle or monkey, not '{name}'"),
    };

    private static int Positive(string option, int number) => number > 0 ? number : throw new UsageException($"{option} needs 1 or more");
}
