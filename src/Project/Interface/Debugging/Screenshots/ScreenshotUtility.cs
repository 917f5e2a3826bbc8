/*
 * TakeScreenshot starts a routine that hides the chosen scenelets, waits for the frame to end,
 * saves the screen as a PNG and shows them again. OpenFolder opens the folder that holds the
 * pictures.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Component = Kreo.Scenes.Component;

namespace Project.Debugging.Screenshots;

/// <summary>Saves a picture of the screen, without the things that would spoil it.</summary>
public sealed class ScreenshotUtility : Component
{
    private const string screenshootFolderName = "Screenshoots";

    public Scenelet[] disableObjects = [];

    private Routine? taking;

    /// <summary>
    /// CreateDirectory makes the folder if it is missing and otherwise just returns it, so there is
    /// always one to open.
    /// </summary>
    public static string GetScreenshotDirectory() =>
        Directory.CreateDirectory(Engine.Data.PathOf(screenshootFolderName)).FullName;

    public static void OpenFolder()
    {
        try
        {
            // The shell is needed because a folder is not a program. Start may return null when no
            // new process was made.
            Process.Start(new ProcessStartInfo(GetScreenshotDirectory()) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception refusal)
        {
            Log.Warning("The screenshot folder could not be opened: " + refusal.Message);
        }
    }

    // On the scheduler, since this very scenelet may be among those hidden.
    public void TakeScreenshot()
    {
        // One picture at a time: a call during a running one is ignored.
        if (taking is null or { IsDone: true })
        {
            taking = Scheduler.Run(this, Take());
        }
    }

    private IEnumerator<Wait> Take()
    {
        // Only what is active now is remembered, so things that were already hidden stay hidden
        // afterwards.
        Scenelet[] shown = Array.FindAll(disableObjects, thing => thing.IsActive);
        Array.ForEach(shown, thing => thing.IsActive = false);
        // Lets a frame be drawn without the hidden things before the capture.
        yield return Wait.EndOfFrame;

        string name = DateTime.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture) + ".png";
        string path = Engine.Data.PathOf(screenshootFolderName, name);
        if (Engine.Data.Write(path, Screen.CapturePng()))
        {
            Log.Info("Photo saved: " + path);
        }

        yield return Wait.EndOfFrame;
        Array.ForEach(shown, thing => thing.IsActive = true);
    }
}
