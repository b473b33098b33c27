/*
 * Starts the real program as a separate process and judges it by its exit code, its output and the
 * files in its data folder. VirtualDesktop supplies the folder, the processes and, once
 * StartDisplay is called, a display; tests that need none skip that call. Refused starts all go
 * through AssertRefused.
 */
using System.Text.Json.Nodes;
using Zindrel.Desktop.Services;

namespace Zindrel.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void A_held_key_reaches_the_first_flag_and_a_quit_saves_it()
    {
        desktop.StartDisplay();
        var game = desktop.StartGame();
        desktop.WaitForEvent(game, "\"0_0_0\"");
        // The key stays down until the event is written, so the test does not depend on how fast
        // the game runs.
        desktop.Run("xdotool", "keydown", "w");
        desktop.WaitForEvent(game, "\"0_1_0\"");
        desktop.Run("xdotool", "keyup", "w");
        // TERM lets the program shut down by itself, which it must do with code 0 and a written
        // profile.
        desktop.Run("sh", "-c", $"kill -TERM {game.Id}");

        Assert.Equal(0, VirtualDesktop.Finish(game).Code);
        // The profile is JSON text inside a JSON string, hence the two parses.
        var profile = JsonNode.Parse((string)JsonNode.Parse(desktop.Read("preferences.json"))!["LD-UserLocalData"]!)!;
        Assert.Equal(1, (int)profile["WorldCheckPointIdList"]![0]!);
        Assert.DoesNotContain("Error", desktop.Read("game.log"));
    }

    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", "Zindrel 1.")]
    public void Questions_are_answered_without_a_display(string argument, string answer)
    {
        var (code, output, errors) = VirtualDesktop.Finish(desktop.StartGame(argument));
        Assert.Equal((0, ""), (code, errors));
        Assert.Contains(answer, output);
    }

    [Theory]
    [InlineData("Unknown argument \"--fast\"", "--fast")]
    [InlineData("needs a folder", "--data-dir")]
    [InlineData("no display")]
    public void A_bad_start_is_refused_in_one_line(string reason, params string[] arguments) =>
        AssertRefused(reason, arguments);

    [Fact]
    public void A_display_without_OpenGL_is_refused_in_one_line()
    {
        desktop.StartDisplay("-extension", "GLX");
        AssertRefused("OpenGL 3.3");
    }

    [Fact]
    public void A_data_folder_in_use_is_refused_in_one_line()
    {
        // The test process holds the folder while the game starts, and lets go before the desktop
        // deletes it.
        using var held = new DataFolder(desktop.DataFolder);
        AssertRefused("Another running game");
    }

    /// <summary>
    /// Takes exactly one non-empty error line, so a stack trace after the reason would fail.
    /// </summary>
    private void AssertRefused(string reason, params string[] arguments)
    {
        var (code, _, errors) = VirtualDesktop.Finish(desktop.StartGame(arguments));
        Assert.InRange(code, 1, 2);
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
