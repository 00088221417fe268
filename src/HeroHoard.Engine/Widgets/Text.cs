namespace HeroHoard.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A line or block of text; supports &lt;color=#RRGGBB&gt;…&lt;/color&gt; tags unless it is literal.</summary>
public sealed class Text : Behaviour
{
    public string Value { get; set; } = "";
    public Rgba Color { get; set; } = Rgba.White;
    public float Size { get; set; } = 48;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool VerticalCenter { get; set; } = true;

    /// <summary>Wraps long text onto several lines within the node's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Shrinks the font until the text fits the node's width.</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>Dark outline width in canvas units (0 = none), the game's bold cartoon look.</summary>
    public float Outline { get; set; } = 3;

    /// <summary>
    /// Shows the value exactly as it is, tags and all: for what a player typed (a name), which must never
    /// turn into colours or hide part of itself.
    /// </summary>
    public bool Literal { get; set; }

    public Text()
    {
    }

    public Text(string value, float size = 48, TextAlign align = TextAlign.Center)
    {
        Value = value;
        Size = size;
        Align = align;
    }

    /// <summary>A piece of text in one colour.</summary>
    public readonly record struct Run(string Text, Rgba Color);

    /// <summary>Splits the value into coloured runs; unknown or broken tags are kept as plain text.</summary>
    public IReadOnlyList<Run> Runs() => Literal ? LiteralRuns(Value, Color) : ParseRuns(Value, Color);

    /// <summary>The value as one run in the base colour, its tags kept as characters.</summary>
    public static List<Run> LiteralRuns(string value, Rgba baseColor) => value.Length == 0 ? [] : [new Run(value, baseColor)];

    public static List<Run> ParseRuns(string value, Rgba baseColor)
    {
        var runs = new List<Run>();
        var colours = new Stack<Rgba>();
        var current = baseColor;
        var sb = new System.Text.StringBuilder();
        var i = 0;
        while (i < value.Length)
        {
            if (value[i] == '<')
            {
                var close = value.IndexOf('>', i);
                if (close > i)
                {
                    var tag = value.Substring(i + 1, close - i - 1);
                    if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
                    {
                        var parsed = Rgba.TryParseHex(tag[6..].Trim('"', '\''));
                        if (parsed is Rgba c)
                        {
                            Flush();
                            colours.Push(current);
                            current = c;
                            i = close + 1;
                            continue;
                        }
                    }
                    else if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase) && colours.Count > 0)
                    {
                        Flush();
                        current = colours.Pop();
                        i = close + 1;
                        continue;
                    }
                }
            }
            sb.Append(value[i]);
            i++;
        }
        Flush();
        return runs;

        void Flush()
        {
            if (sb.Length > 0)
            {
                runs.Add(new Run(sb.ToString(), current));
                sb.Clear();
            }
        }
    }

    /// <summary>The value without its colour tags.</summary>
    public string PlainText => string.Concat(Runs().Select(r => r.Text));
}
