namespace NorvGame;

/// <summary>The game's languages. Each member's name is that of its file of texts.</summary>
public enum LanguageType
{
    /// <summary>English, which stands in for whatever another language lacks.</summary>
    EN,

    /// <summary>Chinese.</summary>
    CN,

    /// <summary>French.</summary>
    FR,

    /// <summary>German.</summary>
    GE,

    /// <summary>Italian.</summary>
    IT,

    /// <summary>Russian.</summary>
    RU,

    /// <summary>Spanish.</summary>
    SP,

    /// <summary>Portuguese.</summary>
    PT,

    /// <summary>Thai.</summary>
    TA,

    /// <summary>Turkish.</summary>
    TK,
}
