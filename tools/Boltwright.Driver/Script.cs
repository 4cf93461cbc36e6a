/*
 * Reads a script line by line and turns each line into a call on the GameDriver. Play feeds the
 * lines to Run, which strips the comment, finds the command by its first word and lets that
 * command's delegate read its own arguments from the Line. A question leaves its result in
 * Line.Answer, which Run prints afterwards. Bad lines end as a DriverException, which Play reports
 * with the line number before it stops.
 */
using System.Text.RegularExpressions;
using Boltwright.Protocol;

namespace Boltwright.Driver;

/// <summary>The driver's language: one command a line, and one line of answer for each question.</summary>
public sealed partial class Script(GameDriver driver, TextWriter answers)
{
    /// <summary>
    /// Both the lookup in Run and the help text come from this table, so a new command needs only
    /// an entry here. C# evaluates call arguments from left to right, which is why three reads in a
    /// row yield X, Y and Z in that order.
    /// </summary>
    private static readonly Command[] Commands =
    [
        new("set", "KEY VALUE", "prepare the save; only before every other command",
            (game, line) => game.Set(line.Word(), line.Rest())),
        new("menu", "", "from launch to the main menu", (game, _) => game.Menu()),
        new("wait", "SECONDS", "let game time pass", (game, line) => game.Wait(line.Number())),
        new("until", "NAME", "wait until the element is on screen and no fade runs", (game, line) => game.Until(line.Word())),
        new("press", "NAME", "wait for the element, then tap it", (game, line) => game.Press(line.Word())),
        new("place", "X Y Z", "apply the editor's tool at that position",
            (game, line) => game.Place(line.Whole(), line.Whole(), line.Whole())),
        new("type", "TEXT", "replace the keyboard's text and press Enter", (game, line) => game.Type(line.Rest())),
        new("aim", "X Y Z", "rest the crosshair on that point",
            (game, line) => game.Aim(new(line.Number(), line.Number(), line.Number()))),
        new("fire", "", "one tap in the fire zone", (game, _) => game.Fire()),
        new("reload", "", "pull the handle and wait for a full magazine", (game, _) => game.Reload()),
        new("autoplay", "", "play the match until the result screen", (game, _) => game.Autoplay()),
        new("clock", "SECONDS", "move the wall clock", (game, line) => game.MoveClock(line.Number())),
        new("pause", "", "minimise", (game, _) => game.Pause()),
        new("resume", "", "restore", (game, _) => game.Resume()),
        new("text", "NAME", "answer with the element's text", (game, line) => line.Answer = game.Text(line.Word())),
        new("visible", "NAME", "answer true or false",
            (game, line) => line.Answer = game.Visible(line.Word()) ? "true" : "false"),
        new("stored", "KEY", "answer with the stored text", (game, line) => line.Answer = game.Stored(line.Word())),
        new("targets", "", "answer with the standing target cells",
            (game, line) => line.Answer = string.Join(' ', game.Targets().Select(Cell))),
        new("shot", "FILE", "write a PNG of the screen", (game, line) => game.Shot(line.Rest())),
    ];

    /// <summary>
    /// Usages are padded to 16 characters; a longer one would push its meaning out of the column.
    /// </summary>
    public static string Help => "Plays a script against the real game. Without --data-dir the save is thrown away.\n\n"
        + string.Join('\n', Commands.Select(command => $"{command.Usage,-16}{command.Meaning}"));

    /// <summary>Plays to the end and closes the game. False when it stops at a command that cannot be done.</summary>
    public bool Play(TextReader script, TextWriter errors)
    {
        // Blank and comment lines count too, so the number in an error matches the script as an
        // editor shows it.
        var number = 0;
        try
        {
            while (script.ReadLine() is { } line)
            {
                number++;
                Run(line);
            }

            // Closing stays inside the try, so a DriverException or DisplayException from it also
            // makes the run fail, reported under the last line read.
            driver.Close();
            return true;
        }
        catch (Exception error) when (error is DriverException or DisplayException)
        {
            errors.WriteLine($"Line {number}: {error.Message}");
            return false;
        }
    }

    public void Run(string text)
    {
        // "type Gun #1 # name" becomes "type Gun #1": the first sign touches a character, the
        // second stands alone.
        var line = new Line(Comment().Replace(text, "").Trim());
        if (line.IsAtEnd)
            return;

        var name = line.Word();
        var command = Array.Find(Commands, candidate => candidate.Name == name)
            ?? throw new DriverException($"There is no command \"{name}\".");
        try
        {
            command.Do(driver, line);
        }
        catch (ArgumentsException)
        {
            // Line knows nothing of the command it serves, so the usage is added here.
            throw Misuse(command);
        }

        // How many words belong to a command is known only after its delegate has read them: "wait
        // 1 2" leaves "2" unread and is refused.
        if (!line.IsAtEnd)
            throw Misuse(command);
        // Line breaks within an answer are written as a backslash and an n, which keeps each
        // answer on one line for whoever reads the output.
        if (line.Answer is not null)
            answers.WriteLine(line.Answer.ReplaceLineEndings("\\n"));
    }

    private static DriverException Misuse(Command command) => new($"Write it as: {command.Usage}");

    private static string Cell(Vector3 cell) => $"{Invariant.Text(cell.X)},{Invariant.Text(cell.Y)},{Invariant.Text(cell.Z)}";

    /// <summary>After a command the sign must stand alone, so that a text such as "Gun #1" can be typed.</summary>
    [GeneratedRegex(@"^\s*#.*|\s#(\s.*)?$")]
    private static partial Regex Comment();

    private sealed record Command(string Name, string Arguments, string Meaning, Action<GameDriver, Line> Do)
    {
        public string Usage => $"{Name} {Arguments}".TrimEnd();
    }

    private sealed class ArgumentsException : Exception;

    /// <summary>A line that is read from left to right.</summary>
    private sealed class Line(string unread)
    {
        public string? Answer { get; set; }

        public bool IsAtEnd => unread == "";

        public string Word()
        {
            // Splitting into at most two pieces keeps the spacing inside the remainder: "type a
            // b" gives "type" and leaves "a  b". A last word has no second piece, so nothing stays
            // unread.
            var pieces = IsAtEnd ? throw new ArgumentsException() : unread.Split([' ', '\t'], 2, StringSplitOptions.TrimEntries);
            unread = pieces is [_, var rest] ? rest : "";
            return pieces[0];
        }

        /// <summary>
        /// Unlike Word, this accepts an empty remainder, so "type" alone passes an empty text.
        /// </summary>
        public string Rest()
        {
            (var rest, unread) = (unread, "");
            return rest;
        }

        public float Number() => Invariant.TryParse(Word(), out float value) ? value : throw new ArgumentsException();

        public int Whole() => Invariant.TryParse(Word(), out int value) ? value : throw new ArgumentsException();
    }
}
