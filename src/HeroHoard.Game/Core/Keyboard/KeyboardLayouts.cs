namespace HeroHoard.Game.Core;

/// <summary>
/// The rows of letter keys of the in-game keyboard, by language number. Letters only: digits and
/// punctuation live on the shared symbol panel.
/// </summary>
public static class KeyboardLayouts
{
    private static readonly string[] _english = ["qwertyuiop", "asdfghjkl", "zxcvbnm"];

    private static readonly Dictionary<int, string[]> _rows = new()
    {
        [0] = _english,
        [1] = ["qwertyuiop", "asdfghjklñ", "zxcvbnmáéí", "óúü"],
        [2] = ["qwertyuiop", "asdfghjkl", "zxcvbnmàè", "éìòù"],
        [3] = ["azertyuiop", "qsdfghjklm", "wxcvbnéèà", "çùâêîôû"],
        [4] = ["qwertzuiopü", "asdfghjklöä", "yxcvbnmß"],
        [5] = ["йцукенгшщзх", "фывапролджэ", "ячсмитьбюъё"],
        [6] = ["qwertyuiop", "asdfghjklç", "zxcvbnmáâã", "éêíóôõú"],
        [7] = ["天龍王李張陳林黃", "星火風雷雲山海光", "金木水明小大心強"],
        [8] = ["天龙王李张陈林黄", "星火风雷云山海光", "金木水明小大心强"],
        [9] = ["ㅂㅈㄷㄱㅅㅛㅕㅑㅐㅔ", "ㅁㄴㅇㄹㅎㅗㅓㅏㅣ", "ㅋㅌㅊㅍㅠㅜㅡ"],
        [10] = ["qwertyuiop", "asdfghjklł", "zxcvbnmąćę", "ńóśźż"],
        [11] = _english,
        [12] = ["qwertyuıopğü", "asdfghjklşi", "zxcvbnmöç"],
        [13] = ["קראטוןםפ", "שדגכעיחלךף", "זסבהנמצתץ"],
    };

    /// <summary>Digits and the punctuation a name may use.</summary>
    public static readonly string[] Symbols = ["1234567890", "-_.!?@#&*", "+=()[]~"];

    /// <summary>The toggle's label for each layout.</summary>
    public static readonly string[] Labels =
        ["ENG", "SPA", "ITA", "FRE", "DEU", "RU", "POR", "CHI", "CHI", "KOR", "POL", "NLD", "TUR", "HEB"];

    public static int Count => _rows.Count;

    public static string[] Rows(int language) => _rows.TryGetValue(language, out var rows) ? rows : _english;

    /// <summary>The first language number with the same letters as this one (Dutch types on the English layout).</summary>
    public static int Distinct(int language)
    {
        var rows = Rows(language);
        return Enumerable.Range(0, Count).First(n => Rows(n).SequenceEqual(rows));
    }

    /// <summary>Each layout once, by its first language number.</summary>
    public static int[] DistinctLayouts { get; } = [.. Enumerable.Range(0, Count).Where(n => Distinct(n) == n)];

    /// <summary>The keys of a row: one text element per key.</summary>
    public static IEnumerable<string> Keys(string row)
    {
        var e = System.Globalization.StringInfo.GetTextElementEnumerator(row);
        while (e.MoveNext())
        {
            yield return e.GetTextElement();
        }
    }
}
