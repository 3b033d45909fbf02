using System.Collections.Concurrent;

namespace Engine.Tests.Interface;

public sealed class VectorPictureTests : EngineTest
{
    const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" height="10"/></svg>""";

    [Fact]
    public void Pictures_read_ahead_are_read_off_the_main_thread_and_a_fault_waits_for_the_drawing()
    {
        SvgSprite.ReadAll();
        using var read = new CountdownEvent(2);
        var readers = new ConcurrentBag<int>();

        var good = new SvgSprite(() =>
        {
            readers.Add(Environment.CurrentManagedThreadId);
            read.Signal();
            return Square;
        });
        var torn = new SvgSprite(() =>
        {
            read.Signal();
            throw new FormatException("torn");
        });

        Assert.True(read.Wait(TimeSpan.FromSeconds(10)), "nothing read the pictures");
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, readers);
        Assert.Equal(new Vector2(10), good.Size);
        Assert.Equal("torn", Assert.Throws<FormatException>(() => torn.Size).Message);
    }
}
