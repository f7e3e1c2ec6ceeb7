/*
 * Calls a C# object registered under a Java class name, found by method name and by a signature
 * made from the argument and return types. Java objects are counted from creation to disposal, and
 * a call that goes through is reported to Called.
 */
namespace Skirmish.Tests;

public sealed class JavaTests
{
    readonly JavaClass sample;

    public JavaTests()
    {
        Java.Register("sample.Class", new Sample());
        sample = new JavaClass("sample.Class");
    }

    [Fact]
    public void A_call_needs_the_class_the_method_and_the_exact_signature()
    {
        Assert.Equal(3, sample.Call(typeof(int), "size", "abc"));

        Assert.Throws<JavaException>(() => new JavaClass("sample.Other"));
        Assert.Throws<JavaException>(() => sample.Call(typeof(int), "length", "abc"));
        Assert.Throws<JavaException>(() => sample.Call(typeof(int), "size", 3));
        // The return type is part of the signature, so asking for void finds no method.
        Assert.Throws<JavaException>(() => sample.Call(typeof(void), "size", "abc"));
    }

    [Fact]
    public void Objects_are_counted_until_released_and_are_useless_afterwards()
    {
        List<string> calls = [];
        Java.Called += call => calls.Add($"{call} {call.Signature}");
        var (map, word) = (JavaObject.NewMap(), JavaObject.NewString("a"));
        map.Put(word, word);
        Assert.Equal(2, Java.ObjectsHeld);

        word.Dispose();
        // The second disposal must change nothing, or the count would end below 0.
        word.Dispose();
        Assert.Equal(1, sample.Call(typeof(int), "size", map));
        map.Dispose();

        Assert.Equal(0, Java.ObjectsHeld);
        Assert.Throws<JavaException>(() => sample.Call(typeof(int), "size", map));
        // The failed call is missing here. The signature reads as a HashMap going in and an int,
        // I, coming out.
        Assert.Equal(["size({a=a}) (Ljava/util/HashMap;)I"], calls);
    }

    sealed class Sample
    {
        public int size(string text) => text.Length;

        public int size(OrderedDictionary<string, string> map) => map.Count;
    }
}
