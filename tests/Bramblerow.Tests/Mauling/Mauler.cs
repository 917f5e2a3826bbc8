using System.IO;

namespace Bramblerow.Tests;

/// <summary>
/// Someone who presses anything at all: taps, drags of any sticker to anywhere, keys held for any time, the pause and
/// the map, minimising, resizing, and quitting or pulling the plug at any frame. It fails, saying what went wrong, as
/// soon as the game logs an error, runs at a wrong speed, keeps control too long, or loses or doubles a sticker that
/// is one of a kind.
/// </summary>
public sealed class Mauler
{
    private const float SecondsBetweenLooks = 30;

    private static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow,
        Key.Space, Key.Enter, Key.Escape, Key.Back, Key.C, Key.Z, Key.M, Key.P,
    ];

    private readonly Player player;
    private readonly Random chance;
    private readonly List<string> doings = [];
    private readonly HashSet<StickerDefinition> usedUp = [];
    private Dictionary<Peelable, Stickable> oneOfAKind = [];

    // Nothing is known of a save written before the play began, until the game saves again.
    private Dictionary<Peelable, Stickable> oneOfAKindWhenSaved = [];
    private readonly int errorsBefore;

    public Mauler(Player player, int seed)
    {
        this.player = player;
        chance = new Random(seed);
        errorsBefore = Run.Messages.Count(IsError);
        Run.AfterEachFrame = CheckTheClock;
        TakeStock();
        FollowTheGame();
    }

    private GameRun Run => player.Run;

    private static bool IsChangingScene => Global.SceneController.IsChangingScene;

    /// <summary>
    /// Plays for this much game time, and then hands the game back with the player in control. The speed of the game
    /// is watched from now on, until the next restart.
    /// </summary>
    public void Play(float seconds)
    {
        float played = 0;
        float nextLook = SecondsBetweenLooks;
        while (played < seconds)
        {
            float before = Clock.RealNow;
            Act();
            played += Math.Max(Clock.RealNow - before, GameRun.FrameTime);
            CheckTheLog();
            if (played >= nextLook)
            {
                nextLook += SecondsBetweenLooks;
                HandBack();
                CheckTheStickers();
            }
        }

        HandBack();
        CheckTheStickers();
    }

    /// <summary>The last things done, to be told with a failure.</summary>
    public string LastDoings => string.Join(", ", doings.TakeLast(12));

    private void Act()
    {
        ComeBack();
        int roll = chance.Next(100);
        switch (roll)
        {
            case < 20:
                Tap();
                break;
            case < 45:
                Drag();
                break;
            case < 65:
                PressAKey();
                break;
            case < 80:
                Walk();
                break;
            case < 85:
                Wait();
                break;
            case < 89:
                Travel();
                break;
            case < 92:
                Minimise();
                break;
            case < 95:
                Resize();
                break;
            case < 97:
                Tell("pause");
                Run.Tap(Key.P);
                Run.StepSeconds(Between(0, 3));
                Run.Tap(chance.Next(2) == 0 ? Key.P : Key.Escape);
                break;
            case < 99:
                QuitAndReturn();
                break;
            default:
                PullThePlug();
                break;
        }
    }

    private void Tap()
    {
        Vector2 at = AnywhereOnScreen();
        Tell($"tap {at:F0}");
        Run.TapAt(at);
        Run.StepSeconds(Between(0, 1));
    }

    // Any sticker in view or on the sheet, fixed or not, dragged to anywhere, even off the screen.
    private void Drag()
    {
        List<Stickable> within = [.. Sight.InThisRoom().Concat(Sight.OnSheet())
            .Where(sticker => Camera.Main.View.Contains(sticker.grabCollider.Transform.Position))];
        Vector2 from = within.Count > 0 && chance.Next(5) > 0
            ? Camera.Main.WorldToScreen(within[chance.Next(within.Count)].grabCollider.Transform.Position)
            : AnywhereOnScreen();
        Vector2 to = chance.Next(8) == 0 ? AnywhereOnScreen() * 3 - Screen.Size : AnywhereOnScreen();
        Tell($"drag {from:F0} to {to:F0}");
        Run.PressAt(from);
        Run.SlideTo(to, Between(0.05f, 1.5f));
        Run.StepSeconds(Between(0, 0.5f));
        Run.Lift();
    }

    private void PressAKey()
    {
        Key key = Keys[chance.Next(Keys.Length)];
        float seconds = chance.Next(3) == 0 ? Between(0.5f, 2) : 0;
        Tell($"{key} {seconds:F1}s");
        Run.Hold(key, seconds);
    }

    private void Walk()
    {
        Key[] ways = [Key.W, Key.A, Key.S, Key.D];
        Key first = ways[chance.Next(4)];
        Key second = ways[chance.Next(4)];
        float seconds = Between(0.3f, 3);
        Tell($"walk {first}{second} {seconds:F1}s");
        Engine.Input.Press(first);
        Run.Hold(second, seconds);
        Run.Release(first);
    }

    private void Wait()
    {
        float seconds = Between(0, 6);
        Tell($"wait {seconds:F1}s");
        Run.StepSeconds(seconds);
    }

    private void Travel()
    {
        Tell("map");
        Run.Tap(Key.M);
        Run.StepSeconds(0.5f);
        Key[] arrows = [Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow];
        for (int moves = chance.Next(6); moves > 0; moves--)
        {
            Run.Tap(arrows[chance.Next(4)]);
        }

        Run.Tap(chance.Next(4) == 0 ? Key.Escape : Key.Enter);
        Run.StepSeconds(Between(0, 2));
    }

    private void Minimise()
    {
        Tell("minimise");
        Run.Engine.SetPaused(true);
        Run.StepSeconds(Between(0, 2));
        Run.Engine.SetPaused(false);
    }

    private void Resize()
    {
        Vector2 size = new(chance.Next(320, 2561), chance.Next(240, 1441));
        Tell($"resize {size:F0}");
        Run.Engine.Display.Size = size;
        Run.Step();
    }

    // Saving and leaving from the pause window, or the credits, take the game out of the valley, and a player finds
    // the way back in. The valley may still show while the cover closes on it, and a key pressed as the title came up
    // may have chosen Continue already.
    private void ComeBack()
    {
        if (Player.IsInWorld && !IsChangingScene)
        {
            return;
        }

        Tell("come back");
        Dictionary<Peelable, Stickable> before = oneOfAKind;
        player.Skip(
            () => !IsChangingScene && (Player.IsInWorld || Stage.Find<MainMenuController>() is not null),
            "the valley or the title");
        if (!Player.IsInWorld)
        {
            CloseWindows();
            player.WaitUntil(
                () => Player.IsInWorld || Player.CanClick("continue"),
                "the valley or the title's continue",
                withinSeconds: 20);
        }

        if (!Player.IsInWorld)
        {
            player.Click("continue");
            player.WaitUntil(() => Player.IsInWorld, "the valley again", withinSeconds: 20);
        }

        player.Settle();

        FollowTheGame();
        CheckTheStickers(before);
    }

    // Quitting half way through a cutscene or a door keeps the last save rather than writing one, so what comes back
    // is what was there when the game last saved.
    private void QuitAndReturn()
    {
        Tell("quit");
        Run.Engine.Close();
        string saved = File.ReadAllText(SerializationManager.GetSavePath());
        Dictionary<Peelable, Stickable> before = oneOfAKindWhenSaved;
        Run.AfterEachFrame = null;
        Run.Restart();
        player.EnterTheWorld(onArrival: () => CheckTheSaveAgainst(saved));
        Run.AfterEachFrame = CheckTheClock;
        FollowTheGame();
        CheckTheStickers(before);
    }

    // Before the wind or anyone has moved anything.
    private static void CheckTheSaveAgainst(string saved)
    {
        SaveManager.Instance.Save();
        string savedAgain = File.ReadAllText(SerializationManager.GetSavePath());
        if (savedAgain != saved)
        {
            string[] lines = saved.Split('\n');
            string[] linesAgain = savedAgain.Split('\n');
            int first = Enumerable.Range(0, Math.Min(lines.Length, linesAgain.Length))
                .FirstOrDefault(line => lines[line] != linesAgain[line]);
            throw new InvalidOperationException(
                $"Saving again after loading gives another game: line {first + 1} was \"{lines[first].Trim()}\" "
                + $"and is now \"{linesAgain[first].Trim()}\".");
        }
    }

    // The last save comes back, which may be a little before what was lost.
    private void PullThePlug()
    {
        Tell("pull the plug");
        Dictionary<Peelable, Stickable> before = oneOfAKindWhenSaved;
        Run.AfterEachFrame = null;
        Run.Restart();
        player.EnterTheWorld();
        Run.AfterEachFrame = CheckTheClock;
        FollowTheGame();
        CheckTheStickers(before);
    }

    // Lets go of everything and closes what is open, the way a player who gives up would, and waits for control.
    private void HandBack()
    {
        Run.Lift();
        Array.ForEach(Keys, key => Engine.Input.Release(key));
        Run.Engine.SetPaused(false);
        Run.Engine.Display.Size = new Vector2(1280, 720);
        if (PauseController.IsPaused)
        {
            player.Click("resume");
        }

        CloseWindows();
        ComeBack();
        player.Settle();
    }

    // Only while one is open, since the title asks whether to quit when none is.
    private void CloseWindows()
    {
        for (int tries = 0; tries < 3 && Global.Menus.IsAnyMenuActive; tries++)
        {
            Run.Tap(Key.Escape);
            Run.StepSeconds(0.5f);
        }
    }

    private void CheckTheClock()
    {
        if (!PauseController.IsPaused && Clock.Scale != 1)
        {
            throw new InvalidOperationException($"The game runs at {Clock.Scale} times its speed, not being paused.");
        }
    }

    private void CheckTheLog()
    {
        string[] errors = [.. Run.Messages.Where(IsError).Skip(errorsBefore).Select(line => line.Message)];
        if (errors.Length > 0)
        {
            throw new InvalidOperationException($"The game logged: {string.Join('\n', errors.Take(3))}");
        }
    }

    // What had one copy when last counted must still have one, or none only if the story used it up.
    private void CheckTheStickers(Dictionary<Peelable, Stickable>? before = null)
    {
        foreach ((Peelable kind, Stickable sticker) in before ?? oneOfAKind)
        {
            int copies = Sight.All(kind).Count;
            if (copies > 1)
            {
                throw new InvalidOperationException($"There are {copies} of {kind.Name}.");
            }

            if (copies == 1 && Sight.All(kind)[0].CurrentLocation is null)
            {
                throw new InvalidOperationException($"{kind.Name} lies nowhere.");
            }

            if (copies == 0 && !usedUp.Contains(kind))
            {
                throw new InvalidOperationException($"{kind.Name} is lost.");
            }
        }

        TakeStock();
    }

    // A restart brings in new managers, which are listened to afresh.
    private void FollowTheGame()
    {
        InstancedStickersManager.Instance.onStickerDestroyed += kind => usedUp.Add(kind);
        SaveManager.Instance.onSavingFinished += () => oneOfAKindWhenSaved = OneOfAKind();
    }

    private void TakeStock() => oneOfAKind = OneOfAKind();

    private static Dictionary<Peelable, Stickable> OneOfAKind() => Catalogue.All
        .Where(kind => Sight.All(kind).Count == 1)
        .ToDictionary(kind => kind, kind => Sight.All(kind)[0]);

    private static bool IsError((LogLevel Level, string Message) line) => line.Level == LogLevel.Error;

    private Vector2 AnywhereOnScreen() => new(Between(0, Screen.Width), Between(0, Screen.Height));

    private float Between(float low, float high) => low + (chance.NextSingle() * (high - low));

    private void Tell(string doing) => doings.Add($"{Clock.RealNow:F1}s {doing}");
}
