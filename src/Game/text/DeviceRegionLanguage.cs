namespace Tollbridge.Game;

/// <summary>Chooses the language of a first start from the computer's country.</summary>
public static class DeviceRegionLanguage
{
    private static readonly (int LanguageId, string Countries)[] Regions =
    [
        (1, "BF BJ BL CD CF CG CI CM FR GA GF GN GP LU MC MF ML MQ NC NE PF PM RE SN TD TG WF YT"),
        (2, "TR"),
        (3, "AO BR CV GW MZ PT ST TL"),
        (4, "AR BO CL CO CR CU DO EC ES GQ GT HN MX NI PA PE PR PY SV UY VE"),
        (5, "AE BH DZ EG EH IQ JO KW LB LY MA MR OM PS QA SA SD SY TN YE"),
        (6, "AT CH DE LI"),
        (7, "ID"),
        (8, "AW BE CW NL SR SX"),
        (9, "IT SM VA"),
        (10, "PL"),
        (11, "BY KG KZ RU"),
        (LanguageSelection.JapaneseId, "JP"),
        (LanguageSelection.UkrainianId, "UA"),
    ];

    public static string GetCountryCode() => Normalize(Device.CountryCode);

    /// <summary>Two capital letters, or nothing.</summary>
    public static string Normalize(string? code)
    {
        var upper = code?.Trim().ToUpperInvariant();
        return upper is [>= 'A' and <= 'Z', >= 'A' and <= 'Z'] ? upper : "";
    }

    /// <summary>The stored id of the country's language; English for any other country.</summary>
    public static int Resolve(string? code)
    {
        var country = Normalize(code);
        return Array.Find(Regions, region => region.Countries.Split(' ').Contains(country)).LanguageId;
    }
}
