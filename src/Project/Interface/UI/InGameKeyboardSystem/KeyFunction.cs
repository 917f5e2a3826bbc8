/*
 * Tells KeyButton which method of InGameKeyboard a click calls.
 */
namespace Project.UI.InGameKeyboardSystem;

public enum KeyFunction
{
    /// <summary>
    /// Being zero, it is the default of a KeyData without a Function.
    /// </summary>
    TextKey,
    BackspaceKey,
    EnterKey,
    Clear,
    Back,
}
