using System.Reflection;

namespace Landwright.Driver;

/// <summary>Where a path ends: something to read, and perhaps to write.</summary>
sealed class Place(Func<object?> read, Type? type = null, Action<object?>? write = null)
{
    public static Place Of(object? value) => new(() => value);

    public object? Read() => Attempt(read);

    public void Assign(string word, Values values)
    {
        if (write == null || type == null)
            throw new StepException("That cannot be set.");
        var value = values.As(word, type);
        Attempt(() =>
        {
            write(value);
            return null;
        });
    }

    static object? Attempt(Func<object?> access)
    {
        try
        {
            return access();
        }
        catch (TargetInvocationException exception)
        {
            throw new StepException($"The game threw {exception.InnerException}");
        }
    }
}
