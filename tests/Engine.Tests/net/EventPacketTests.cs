/*
 * Gives UTF-8 packets to an EventPacket, which either takes an event of the main namespace, with
 * its name and the raw bytes of its first argument, or refuses the packet by returning false. The
 * bytes are lent with the message and handed back through Return, which the allocation test relies
 * on. The last test looks up a text in such a payload by its key with JsonSpan.
 */
using System.Text;

namespace DongHanh.Engine.Tests;

public class EventPacketTests
{
    readonly EventPacket reading = new();

    /// <summary>
    /// Spaces between the parts are allowed, and arguments after the first are dropped: the third
    /// row yields only its array. A bare event gives empty bytes, unlike an explicit null, whose
    /// four letters are kept.
    /// </summary>
    [Theory]
    [InlineData("""42["HP",{"hp":1,"s":"ờ"}]""", "HP", """{"hp":1,"s":"ờ"}""")]
    [InlineData("""42["BARE"]""", "BARE", "")]
    [InlineData("""42[ "FIRST" , [1,{"a":[]}] , 2 ,"x"] """, "FIRST", """[1,{"a":[]}]""")]
    [InlineData("""42["NULL",null]""", "NULL", "null")]
    public void AnEventOfTheMainNamespaceIsReadFromItsBytes(string packet, string name, string argument)
    {
        Assert.True(reading.TryRead(Encoding.UTF8.GetBytes(packet), out var message));

        Assert.Equal((SocketMessageKind.Event, name), (message.Kind, message.Text));
        Assert.Equal(argument, Encoding.UTF8.GetString(message.Lent.Span));
    }

    // The library reads these, as it always has.
    [Theory]
    [InlineData("2")]
    [InlineData("""40{"sid":"a"}""")]
    [InlineData("""42/guild,["HP",1]""")]
    [InlineData("""421["HP",1]""")]
    [InlineData("""42["\u0048P",1]""")]
    [InlineData("""42[7,1]""")]
    [InlineData("""42["HP",{]""")]
    [InlineData("""42["HP",1]]""")]
    [InlineData("""42["HP",1""")]
    [InlineData("""42[]""")]
    public void AnyOtherPacketIsLeftAlone(string packet) =>
        Assert.False(reading.TryRead(Encoding.UTF8.GetBytes(packet), out _));

    [Fact]
    public void AFrequentEventAllocatesNothing()
    {
        var packet = """42["POSITIONS",{"d":"a,100,200,b,300,400"}]"""u8.ToArray();
        // The first reads may allocate, for instance to build the name, so they are done before
        // the counting starts.
        for (var i = 0; i < 3; i++)
            Read();

        // The counter covers this thread alone, so tests running in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var name = Read();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The same string object must come back, not just an equal one: the name is built once and
        // then reused.
        Assert.Same(name, Read());

        string Read()
        {
            Assert.True(reading.TryRead(packet, out var message));
            // Hands the bytes back before the next read, so that a repeated read need not take new
            // memory.
            message.Lent.Return();
            return message.Text;
        }
    }

    [Theory]
    [InlineData("""{"x":{"d":"no"},"d":"a,b"}""", "a,b")]
    [InlineData("""{"d":"a\u002cb\"ờ"}""", "a,b\"ờ")]
    [InlineData("""{"d":5}""", "")]
    [InlineData("""{"e":"a"}""", "")]
    [InlineData("""["d","a"]""", "")]
    [InlineData("", "")]
    public void ATextIsFoundByItsKeyAtTheTop(string json, string text) =>
        Assert.Equal(text, Encoding.UTF8.GetString(new JsonSpan(Encoding.UTF8.GetBytes(json)).TextOrEmpty("d"u8)));
}
