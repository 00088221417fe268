/*
 * Awake reuses the node's Button or adds one, and a tap focuses the field before handing it to the
 * current CustomKeyboard.
 */
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>Opens the in-game keyboard when its text field is tapped.</summary>
public sealed class InputFieldCustom : Behaviour
{
    public InputField? field;

    protected override void Awake()
    {
        field ??= Node.GetComponent<InputField>();
        var button = Node.GetComponent<Button>() ?? Node.AddComponent(new Button());
        button.AddListener(OpenKeyboard);
    }

    public void OpenKeyboard()
    {
        // Without an InputField a tap does nothing.
        if (field != null)
        {
            PointerRouter.Focus(field);
            CustomKeyboard.instance?.Open(field);
        }
    }
}
