/*
 * Checks the phrasebook from both ends. Run first goes through the terms that the book has and
 * names the languages in which each is blank, then goes through the terms that the world uses and
 * reports those the book lacks. TermsUsed gathers the latter, with the user of each for the
 * message, and takes plain dialogue keys from DialogueKeys. Names and Dialogue put the category
 * before the key, as the book's terms are written.
 */
namespace Bramblerow.Tests;

/// <summary>
/// Every text that the world names is written in every language on offer: room titles, names, dialogues, the
/// interface and the album's descriptions.
/// </summary>
internal static class TextCheck
{
    public static void Run(Faults faults)
    {
        Phrasebook book = Engine.Phrasebook;
        foreach (string term in book.Terms)
        {
            // A text of nothing but spaces counts as not written.
            string[] missing =
                [.. book.Languages.Where(language => string.IsNullOrWhiteSpace(book.Find(term, language)))];
            if (missing.Length > 0)
            {
                faults.Add($"The text {term} is not written in {string.Join(", ", missing)}.");
            }
        }

        // The first loop cannot find these, since a term that is absent from the book is never
        // visited there. A term with several users is reported for each of them.
        foreach ((string term, string user) in TermsUsed().Where(used => !book.Terms.Contains(used.Term)))
        {
            faults.Add($"The text {term}, which {user} uses, does not exist.");
        }
    }

    private static IEnumerable<(string Term, string User)> TermsUsed()
    {
        foreach (Room room in RoomsManager.Instance.Rooms)
        {
            yield return (Names(room.Title), room.Scenelet.Name);
        }

        // Speakers with an empty name key are left out, as they have no name to look up.
        foreach (BaseDialogue speaker in Stage.FindAll<BaseDialogue>(includeInactive: true).Where(IsNamed))
        {
            yield return (Names(speaker.NameKey), speaker.Scenelet.ToString());
        }

        foreach (NPCBehaviourController character in Stage.FindAll<NPCBehaviourController>(includeInactive: true))
        {
            yield return (Names(character.NameKey), character.Scenelet.ToString());
            // An empty key means that the behaviour says nothing; without the filter it would be
            // looked up as a category with no key.
            foreach (NPCBehaviourData behaviour in Behaviours.Of(character).Where(row => row.DialogueKey.Length > 0))
            {
                yield return (Dialogue(behaviour.DialogueKey), character.Scenelet.ToString());
            }
        }

        foreach ((Component user, string key) in DialogueKeys())
        {
            yield return (Dialogue(key), user.Scenelet.ToString());
        }

        // A label carries its own category, so the term is put together here and not by Names or
        // Dialogue.
        foreach (LocalizedLabel label in Stage.FindAll<LocalizedLabel>(includeInactive: true))
        {
            yield return ($"{label.category}/{label.key}", label.Scenelet.ToString());
        }

        // The kinds come from the list and not from the stage, so a sticker that lies nowhere
        // still needs its description.
        foreach (StickerDefinition kind in Global.Stickers.StickersArray)
        {
            yield return ($"{TextCategories.STICKER_DESCRIPTIONS}/{kind.Description}", $"the sticker {kind.Name}");
        }
    }

    /// <summary>
    /// Gives bare keys, to which TermsUsed adds the category. The component comes with each key so
    /// that a fault can say where to look.
    /// </summary>
    private static IEnumerable<(Component User, string Key)> DialogueKeys()
    {
        foreach (SimpleDialogue notice in Stage.FindAll<SimpleDialogue>(includeInactive: true))
        {
            yield return (notice, notice.key);
        }

        foreach (MultipleKeysDialogue speaker in Stage.FindAll<MultipleKeysDialogue>(includeInactive: true))
        {
            foreach (string key in speaker.keys)
            {
                yield return (speaker, key);
            }
        }

        foreach (var speaker in Stage.FindAll<UnlockableDialoguesWithPriorityController>(includeInactive: true))
        {
            foreach (string key in speaker.dialoguesOnPriorityOrder)
            {
                yield return (speaker, key);
            }
        }

        foreach (Sequencer sequencer in Stage.FindAll<Sequencer>(includeInactive: true))
        {
            // A sequence may hold other kinds of step; OfType passes over them.
            foreach (DialogueSequenceAction step in sequencer.sequence.Actions.OfType<DialogueSequenceAction>())
            {
                yield return (sequencer, step.dialogueKey);
            }
        }
    }

    // A character's voice has the name that its behaviours give it, which is looked at with them.
    private static bool IsNamed(BaseDialogue speaker) => speaker is not NPCDialogue && speaker.NameKey.Length > 0;

    private static string Names(string key) => $"{TextCategories.NAMES}/{key}";

    /// <summary>
    /// The whole term is compared, so category, slash and key must match the book exactly.
    /// </summary>
    private static string Dialogue(string key) => $"{TextCategories.DIALOGS}/{key}";
}
