/*
 * Checks what text an InputField ends up with after typed or appended input, and how Text treats
 * colour tags. Input given to Runtime.Input reaches the focused field at the next Runtime.Tick,
 * while Append changes the field at once. Runtime is static, so it is reset around each test.
 */
using System.Globalization;
using HeroHoard.Engine;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>What typing puts into a field: only characters, within what the field stores, shown as typed.</summary>
public sealed class TypingTests : IDisposable
{
    public TypingTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    /// <summary>
    /// Puts the field under a live root and focuses it, so that typed input finds it. A limit of 0
    /// sets no character limit.
    /// </summary>
    private static InputField FocusedField(int limit)
    {
        var root = new Node("Root", new RectF(0, 0, 1080, 1920));
        Runtime.AddRoot(root);
        var field = root.Add("Field", new RectF(0, 0, 500, 100)).AddComponent(new InputField { CharacterLimit = limit });
        field.Focused = true;
        return field;
    }

    /// <summary>
    /// The values are both ends of the surrogate range, the first number past Unicode's last code
    /// point, a negative number and the delete control.
    /// </summary>
    [Theory]
    [InlineData(0xD800)]
    [InlineData(0xDFFF)]
    [InlineData(0x110000)]
    [InlineData(-5)]
    [InlineData(0x7F)]
    public void A_key_event_that_carries_no_character_types_nothing(int codepoint)
    {
        var field = FocusedField(16);
        field.Text = "ab";
        Runtime.Input.TypeCodepoint(codepoint);
        // A good key after the bad one shows that the bad one is dropped without holding up what
        // follows.
        Runtime.Input.TypeCodepoint('c');
        Runtime.Tick(1 / 60f);
        Assert.Equal("abc", field.Text);
    }

    /// <summary>Built in code and not enumerated ahead: an attribute or a serialized case cannot hold half a surrogate pair.</summary>
    public static TheoryData<string, string> BrokenTypings() => new()
    {
        { "a\uD800b", "ab" },
        { "\uDC00x\uD83D", "x" },
        { "😀\u0007!", "😀!" },
    };

    [Theory]
    [MemberData(nameof(BrokenTypings), DisableDiscoveryEnumeration = true)]
    public void Half_a_surrogate_pair_and_controls_in_typed_text_are_left_out(string typed, string kept)
    {
        var field = FocusedField(16);
        Runtime.Input.TypeText(typed);
        Runtime.Tick(1 / 60f);
        Assert.Equal(kept, field.Text);

        var other = FocusedField(16);
        other.Append(typed);
        Assert.Equal(kept, other.Text);
    }

    [Fact]
    public void A_letter_heavy_with_marks_is_held_to_what_the_field_stores()
    {
        var field = FocusedField(16);
        field.Append("a" + new string('\u0301', 10_000));
        // The letter and its marks form a single text element, so a limit counted in characters
        // alone would let all 10,001 units in. The cap on stored units is what stops it.
        Assert.Equal(16 * InputField.UnitsPerCharacter, field.Text.Length);
        Assert.Equal("a\u0301", field.Text[..2]);
        Assert.Equal(1, new StringInfo(field.Text).LengthInTextElements);

        // Emoji take two units each; the field never splits one.
        var emoji = FocusedField(40);
        emoji.Append(string.Concat(Enumerable.Repeat("😀", 100)));
        Assert.Equal(80, emoji.Text.Length);
        Assert.True(char.IsLowSurrogate(emoji.Text[^1]));

        var stored = FocusedField(0);
        stored.StoredLimit = 5;
        stored.Append("ab😀😀");
        // "ab" and one emoji take four units; a second emoji would need six against a limit of
        // five, so it is left out whole.
        Assert.Equal("ab😀", stored.Text);
    }

    [Fact]
    public void A_literal_text_keeps_its_tags_as_characters()
    {
        var typed = "<color=#FF0000>x</color>";
        var rich = new Text(typed);
        Assert.Equal([new Text.Run("x", new Rgba(255, 0, 0))], rich.Runs());
        var literal = new Text(typed) { Literal = true };
        Assert.Equal([new Text.Run(typed, Rgba.White)], literal.Runs());
        Assert.Equal(typed, literal.PlainText);
    }
}
