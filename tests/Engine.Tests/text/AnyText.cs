/*
 * Builds random strings for the property tests of markup, editing and layout: up to 24 pieces,
 * about six in seven taken from a list of whole and broken tags, spaces and accents, the rest
 * single UTF-16 units, lone surrogates included.
 */
using CsCheck;

namespace DongHanh.Engine.Tests;

static class AnyText
{
    static readonly string[] Pieces =
    [
        .. "<|>|/|=|\"|<b>|</b>|<i>|<u>|</u>|<br>|<noparse>|</noparse>|<color=red>|<color=|</color>|<#f00>".Split('|'),
        .. "<size=|<size=0>|<size=1e30>|<size=-900%>|<size=NaN>|</size>|<align=right>|<link=1>|<sprite name=x>".Split(
            '|'
        ),
        .. " |\n|\r\n|\t|-|7|a|e|Tiếng|\u0302|\u0301|\u0338|😀|\u200d|\ufffe".Split('|'),
    ];

    /// <summary>Fragments of tags, loose accents and arbitrary UTF-16, well formed or not.</summary>
    public static readonly Gen<string> Hostile = Gen.Frequency(
            (6, Gen.OneOf(Pieces)),
            (1, Gen.Char[char.MinValue, char.MaxValue].Select(char.ToString))
        )
        .Array[0, 24]
        .Select(pieces => string.Concat(pieces));
}
