/*
 * Implements the XML form by hand, because XmlSerializer refuses types that implement IDictionary
 * unless they write themselves. Keys and values each go through an XmlSerializer of their own
 * type, so a string key "a" becomes <key><string>a</string></key>. Reading must consume the same
 * elements in the same order as writing produces them.
 */
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Landwright.Core;

/// <summary>A dictionary with an XML form: an "item" for each entry, holding a "key" and a "value".</summary>
[XmlRoot("dictionary")]
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IXmlSerializable where TKey : notnull
{
    public XmlSchema? GetSchema() => null;

    public void ReadXml(XmlReader reader)
    {
        // Must be taken before Read moves past the start tag; an empty element has no end tag to
        // consume.
        var isEmpty = reader.IsEmptyElement;
        reader.Read();
        if (isEmpty)
            return;
        // MoveToContent skips whitespace and comments between items, so indented XML reads too.
        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement("item");
            // Arguments are evaluated left to right, so the key must come before the value in the
            // XML.
            Add(Read<TKey>(reader, "key"), Read<TValue>(reader, "value"));
            reader.ReadEndElement();
        }
        reader.ReadEndElement();
    }

    public void WriteXml(XmlWriter writer)
    {
        foreach (var (key, value) in this)
        {
            writer.WriteStartElement("item");
            Write(writer, "key", key);
            Write(writer, "value", value);
            writer.WriteEndElement();
        }
    }

    static T Read<T>(XmlReader reader, string element)
    {
        reader.ReadStartElement(element);
        var value = (T)new XmlSerializer(typeof(T)).Deserialize(reader)!;
        reader.ReadEndElement();
        return value;
    }

    static void Write<T>(XmlWriter writer, string element, T value)
    {
        writer.WriteStartElement(element);
        XMLSerializer.WriteBare(writer, value);
        writer.WriteEndElement();
    }
}
