/*
 * Checks how JSON is read into typed objects, read by key through JsonData, and written back.
 * Reading is lenient about numbers and texts standing in for each other and about missing values,
 * and reports what it cannot read as a WireException. Pet gathers the field types that the typed
 * tests need, and the last test feeds generated values into its fields to look for any other
 * exception.
 */
using CsCheck;

namespace DongHanh.Engine.Tests;

public class JsonTests
{
    /// <summary>
    /// The order matters: Water is 1, the number that the tests read and write for it.
    /// </summary>
    public enum Element
    {
        Fire,
        Water,
    }

    /// <summary>
    /// The nullable marks are part of what is tested: an absent Name or Young comes out empty,
    /// while an absent Note or Slot stays null.
    /// </summary>
    public class Pet
    {
        public int ID;
        public string Name = null!;
        public string? Note;
        public decimal Exp;
        public bool Carried;
        public Element Element;
        public int? Slot;
        public List<Pet> Young = null!;
        public float[] Rates = null!;
        public Dictionary<Element, int>? Resists;
        public Dictionary<int, string>? Titles;
    }

    [Fact]
    public void NumbersAndTextsAreReadAsEachOther()
    {
        // "7.9" loses its fraction as an int, while 12.50 keeps its final zero as a text. Exp lies
        // above 2^53, where a double could not hold the half, so it has to be read as a decimal
        // directly. A key without a field is skipped.
        var pet = Json.Read<Pet>(
            """
            {"ID":"7.9","Name":12.50,"Exp":"9007199254740993.5","Carried":"True","Element":"Water","Slot":"3",
             "Rates":["0.5",1e2],"Young":[{"Element":1,"Carried":1}],"Resists":{"Water":2},"Titles":{"4":5},"Unknown":{}}
            """
        );

        Assert.Equal(
            (7, "12.50", 9007199254740993.5m, true, Element.Water, 3),
            (pet.ID, pet.Name, pet.Exp, pet.Carried, pet.Element, pet.Slot)
        );
        Assert.Equal([0.5f, 100f], pet.Rates);
        Assert.Equal((Element.Water, true), (pet.Young[0].Element, pet.Young[0].Carried));
        Assert.Equal((2, "5"), (pet.Resists![Element.Water], pet.Titles![4]));
    }

    /// <summary>
    /// The first row's keys differ from the fields only in case and must not match, so they count
    /// as absent.
    /// </summary>
    [Theory]
    [InlineData("""{"id":5,"name":"keys are exact"}""")]
    [InlineData("""{"ID":null,"Name":null,"Note":null,"Slot":null,"Young":null,"Rates":null,"Element":null}""")]
    public void WhatIsAbsentOrNullIsEmptyUnlessDeclaredNullable(string json)
    {
        var pet = Json.Read<Pet>(json);

        Assert.Equal((0, "", null, null), (pet.ID, pet.Name, pet.Note, pet.Slot));
        Assert.Empty(pet.Young);
        Assert.Empty(pet.Rates);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    public void AReplyThatHoldsNothingIsAnEmptyListButNoRecord(string json)
    {
        Assert.Empty(Json.Read<Pet[]>(json));
        Assert.Null(Json.ReadOrDefault<Pet>(json));
        // A list can stand empty for a missing reply, but a record cannot, so Read throws where
        // ReadOrDefault gives null.
        Assert.Throws<WireException>(() => Json.Read<Pet>(json));
    }

    /// <summary>
    /// The quotes are escaped, but the angle brackets and ê stay as they are. The float is written
    /// in its own shortest form, without the extra digits that widening it to a double would show.
    /// </summary>
    [Fact]
    public void WritingKeepsVietnameseAndSpellsEnumerationsAsNumbers() =>
        Assert.Equal(
            """{"value":"Nghê \"<b>\"","kind":1,"x":-9.36,"by":{"a":1}}""",
            Json.Write(
                new
                {
                    value = "Nghê \"<b>\"",
                    kind = Element.Water,
                    x = -9.36f,
                    by = new Dictionary<string, int> { ["a"] = 1 },
                }
            )
        );

    [Fact]
    public void APayloadIsReadByKey()
    {
        var data = JsonData.Parse("""{"x":"-2.9","big":1e30,"id":17,"none":null,"list":[{"on":true}]}""");

        // Int cuts "-2.9" towards zero to -2 and holds 1e30 at the largest int instead of
        // overflowing. Text gives a number's digits.
        Assert.Equal(
            (-2, -2.9f, int.MaxValue, "17"),
            (data.Int("x"), data.Float("x"), data.Int("big"), data.Text("id"))
        );
        Assert.True(data.List("list")[0].Bool("on"));
        // A key that holds null counts as not there, and keys are matched by exact case.
        Assert.Equal((true, false, false), (data.Has("x"), data.Has("none"), data.Has("X")));
        // The fallback also serves when the key exists but holds something of the wrong kind, here
        // a list.
        Assert.Equal((4f, "-"), (data.FloatOrDefault("list", 4), data.TextOrDefault("gone", "-")));
    }

    /// <summary>
    /// Parse accepts even the empty text and the array, so in each row the error comes from asking
    /// for the key. The message names the key but never repeats the value, which might be private.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"hp":"NaN"}""")]
    [InlineData("""{"hp":1e999}""")]
    [InlineData("""{"hp":"secret"}""")]
    public void AnUnreadableValueIsReportedByItsKeyAlone(string json)
    {
        var error = Assert.Throws<WireException>(() => JsonData.Parse(json).Float("hp"));

        Assert.Equal("The key \"hp\" holds no number.", error.Message);
    }

    [Fact]
    public void AnyTextIsReadOrRefusedInTheOneWay()
    {
        var key = Gen.OneOf("ID", "Name", "Exp", "Carried", "Element", "Young", "Rates", "Resists", "Titles");
        // Mixes picked values that are almost right, such as numbers out of range and half a
        // surrogate pair, with arbitrary strings.
        var value = Gen.OneOf(
            Gen.OneOf("1e400", "-1e40", "\"\\ud800\"", "[[]]", "[null]", "{\"x\":1}", "true", "\"\""),
            Gen.String
        );

        // The value is pasted in unescaped, so many samples are not even valid JSON. Each must be
        // read or end in a WireException; any other exception makes the sample fail.
        Gen.Select(key, value)
            .Sample(
                (name, json) =>
                    Record.Exception(() => _ = Json.Read<Pet>($"{{\"{name}\":{json}}}")) is null or WireException,
                iter: 1000
            );
    }
}
