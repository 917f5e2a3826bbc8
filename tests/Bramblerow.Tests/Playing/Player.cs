using System.Text.RegularExpressions;

namespace Bramblerow.Tests;

/// <summary>
/// Someone playing the real game. They may look at anything in the world, but they change it only through the pointer
/// and the keys. Places are in units from the middle of the room.
/// </summary>
public sealed partial class Player(GameRun run) : IDisposable
{
    private const float CalmSeconds = 1.2f;
    private const float SkipHoldSeconds = 1.1f;

    public GameRun Run => run;

    /// <summary>Whether they hold the skip key whenever the game takes over.</summary>
    public bool IsImpatient { get; set; }

    /// <summary>Whether <see cref="Look"/> leaves pictures.</summary>
    public bool TakesPictures { get; set; }

    /// <summary>The key of every text that has been said to them.</summary>
    public List<string> Heard { get; } = [];

    public RoomPlan Here => Sight.PlanOf(Room.Current.OrMissing());

    public Vector2 Position => Hub.HeroCharacterController.Transform.Position - Here.Centre;

    public bool HasControl => IsInWorld && Hub.IsSystemActive && !Global.SceneController.IsChangingScene;

    /// <summary>Whether the valley is up, with the save laid over it.</summary>
    public static bool IsInWorld => Global.HasPlayer && SaveManager.Instance.IsWorldRestored;

    private static PlayerController Hub => Global.CurrentPlayer;

    // The black that scenes fade through, over the world and under the HUD.
    private static bool IsUnderFade =>
        Stage.FindAll<FadeGroup>().Exists(group => group.Scenelet.Name == "fader" && group.Alpha > 0);

    /// <summary>Starts the game with no save, and goes through the title to the landing.</summary>
    public static Player NewGame(int seed = 1)
    {
        var player = new Player(new GameRun(BramblerowGame.Definition, seed));
        try
        {
            player.EnterTheWorld();
            return player;
        }
        catch
        {
            // A game left running would fail every test after this one.
            player.Dispose();
            throw;
        }
    }

    /// <summary>Closes the window, starts the game afresh and continues.</summary>
    public void QuitAndReturn()
    {
        run.Engine.Close();
        run.Restart();
        EnterTheWorld();
    }

    /// <summary>From wherever the game is before the title, skips ahead and presses the title's first button.</summary>
    /// <param name="onArrival">Is done in the frame in which the save has been laid over the world.</param>
    public void EnterTheWorld(Action? onArrival = null)
    {
        Skip(until: () => Stage.Find<MainMenuController>() is not null && Selection.Current is not null, "the title");
        run.StepSeconds(1);
        run.Tap(Key.Enter);
        WaitUntil(() => IsInWorld, "the world", withinSeconds: 20);
        onArrival?.Invoke();
        Settle();
    }

    /// <summary>Holds the skip key, again and again, until something has come about.</summary>
    public void Skip(Func<bool> until, string what)
    {
        for (int tries = 0; !until(); tries++)
        {
            Assert.True(tries < 30, $"Skipping never led to {what}.");
            run.Press(Key.Space);
            for (float held = 0; held < SkipHoldSeconds && !until(); held += GameRun.FrameTime)
            {
                run.Step();
            }

            run.Release(Key.Space);
        }
    }

    /// <summary>Waits, reading whatever is said, until something has come about.</summary>
    public void WaitUntil(Func<bool> condition, string what, float withinSeconds = 90)
    {
        float deadline = Clock.RealNow + withinSeconds;
        while (!condition())
        {
            if (Clock.RealNow > deadline)
            {
                Fail($"waited in vain for {what}");
            }

            Watch();
        }
    }

    /// <summary>Waits until the game has left them in control, with nothing going on, for a moment.</summary>
    public void Settle()
    {
        float calmSince = Clock.RealNow;
        WaitUntil(
            () =>
            {
                calmSince = HasControl ? calmSince : Clock.RealNow;
                if (HasControl && IsUnderFade)
                {
                    Fail("was given control back under a fade to black");
                }

                return Clock.RealNow - calmSince >= CalmSeconds;
            },
            "control to come back");
    }

    /// <summary>Waits for a quest to be completed, and for whatever follows to be over.</summary>
    public void Completes(QuestData quest)
    {
        WaitUntil(() => Global.Quests.IsQuestCompleted(quest), $"the quest {quest.Name}");
        Settle();
    }

    /// <summary>Leaves a picture of the screen under artifacts/pictures.</summary>
    public void Look(string name)
    {
        if (TakesPictures)
        {
            run.TakePicture().Save(name);
        }
    }

    public void Dispose() => run.Dispose();

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private void Fail(string what)
    {
        run.TakePicture().Save("failure");
        string where = IsInWorld ? $" in {Here} at {Position}, locks [{string.Join(", ", Hub.Locks)}]" : "";
        string log = string.Join('\n', run.Messages.Where(line => line.Level != LogLevel.Info).Distinct().Take(5));
        throw new InvalidOperationException($"The player {what}{where}. See the picture \"failure\".\n{log}");
    }

    // One moment of looking on.
    private void Watch()
    {
        if (DialogueSystem.IsAnyDialogRunning)
        {
            Read();
        }
        else if (IsImpatient && Stage.Find<SkipHintControl>() is { IsRunning: true })
        {
            run.Hold(Key.Space, SkipHoldSeconds);
        }
        else
        {
            run.Step();
        }
    }

    // Whether the words are the line, with a figure such as <score> filled in.
    private static bool Fills(string line, string words)
    {
        string pattern = Regex.Replace(Regex.Escape(line), "<(?!b>)[a-z_]+>", ".+");
        return Regex.IsMatch(words, $"^{pattern}$", RegexOptions.Singleline);
    }

    private void Read()
    {
        DialogueSystem talk = DialogueSystem.Instance;
        if (Heard.LastOrDefault() != talk.currentKeyID)
        {
            Heard.Add(talk.currentKeyID);
            run.StepSeconds(TakesPictures ? 2 : 0.1f);
            Look($"talk/{talk.currentKeyID}");
        }

        Assert.DoesNotContain("No traslation", talk.nameText.Text + talk.bubbleText.Text);

        // A speaker whose text has changed must not go on saying the old one.
        string shown = talk.bubbleText.Text;
        Assert.True(
            shown.Length == 0 || BaseDialogue.LinesOf(talk.currentKeyID).Any(line => Fills(line, shown)),
            $"The bubble for {talk.currentKeyID} said \"{shown}\".");
        run.Tap(Key.Space);
        run.Step(3);
    }
}
