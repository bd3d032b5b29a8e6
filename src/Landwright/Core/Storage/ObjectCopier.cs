/*
 * Makes a deep copy by writing the object to memory as data contract XML and reading it back, so
 * the copy holds just what that serializer carries.
 */
using System.Runtime.Serialization;

namespace Corvane;

/// <summary>Deep copies of records that are marked <see cref="SerializableAttribute"/>.</summary>
public static class ObjectCopier
{
    public static T? Clone<T>(T? source)
    {
        if (source is null)
            return default;
        // The runtime type counts, so a derived object passed as its base is copied whole.
        var type = source.GetType();
        if (!type.IsDefined(typeof(SerializableAttribute), inherit: false))
            throw new ArgumentException("The type must be serializable.", nameof(source));

        // Preserved references keep shared objects shared in the copy and let cycles through.
        var serializer = new DataContractSerializer(type, new DataContractSerializerSettings { PreserveObjectReferences = true });
        using var stream = new MemoryStream();
        serializer.WriteObject(stream, source);
        stream.Position = 0;
        return (T?)serializer.ReadObject(stream);
    }
}
