/*
 * Holds the templates from which the editor window, its cells and the value editors are built.
 * Cell templates point at the Build methods of InGameEditorCell, while value editors are looked up
 * by type through EditorFor. CellGroupInstance.GetCellForType joins the two by placing the chosen
 * editor inside a generic cell. To support another value type, add its editor to the dictionary
 * under the type's full name.
 */
using System.Text.Json.Serialization;

namespace Qorvel.DebugTools;

public sealed partial class InGameEditor
{
    /// <summary>
    /// Kept out of the JSON when the editor object is serialized, as it holds factories and not
    /// settings.
    /// </summary>
    [JsonIgnore] public readonly TemplateRefs templateRefs = new();

    /// <summary>What the window, its cells and their value editors are made from.</summary>
    public sealed class TemplateRefs
    {
        public readonly Template<InGameEditorUI> editorUITemplate = new(() => new InGameEditorUI());

        /// <summary>Only measured: its height is that of every row.</summary>
        public readonly Template<InGameEditorCell> cellTemplate = new(InGameEditorCell.BuildValue);

        public readonly Template<InGameEditorCell> groupCellTemplate = new(InGameEditorCell.BuildNode);
        public readonly Template<InGameEditorCell> instanceCellTemplate = new(InGameEditorCell.BuildNode);
        public readonly Template<InGameEditorCell> genericCellTemplate = new(InGameEditorCell.BuildValue);
        public readonly Template<InGameEditorCell> methodCellTemplate = new(InGameEditorCell.BuildMethod);
        /// <summary>
        /// Uses the same builder as methodCellTemplate; CreateGenericCellFor chooses this one when
        /// the method has at least one parameter.
        /// </summary>
        public readonly Template<InGameEditorCell> methodParametersCellTemplate = new(InGameEditorCell.BuildMethod);
        public readonly Template<TypeSerialization> unknownTypeSerialization = Of<UnknownSerialization>();
        public readonly Template<TypeSerialization> enumSerialization = Of<EnumSerialization>();

        /// <summary>
        /// Keys are exact full names, so a derived or wrapped type does not match: int finds its
        /// editor, but int? does not and gets the unknown one.
        /// </summary>
        public readonly StringTypeSerializationDictionary typeSerializationsTemplates = new()
        {
            [typeof(bool).FullName!] = Of<BoolSerialization>(),
            [typeof(string).FullName!] = Of<StringSerialization>(),
            [typeof(Vector2).FullName!] = Of<Vector2Serialization>(),
            [typeof(Vector3).FullName!] = Of<Vector3Serialization>(),
            [typeof(byte).FullName!] = Of<ByteSerialization>(),
            [typeof(sbyte).FullName!] = Of<SbyteSerialization>(),
            [typeof(short).FullName!] = Of<ShortSerialization>(),
            [typeof(ushort).FullName!] = Of<UshortSerialization>(),
            [typeof(int).FullName!] = Of<IntSerialization>(),
            [typeof(uint).FullName!] = Of<UintSerialization>(),
            [typeof(long).FullName!] = Of<LongSerialization>(),
            [typeof(ulong).FullName!] = Of<UlongSerialization>(),
            [typeof(float).FullName!] = Of<FloatSerialization>(),
            [typeof(double).FullName!] = Of<DoubleSerialization>(),
            [typeof(decimal).FullName!] = Of<DecimalSerialization>(),
        };

        /// <summary>
        /// Enums are tested first because their own full names are not in the dictionary. FullName
        /// is null for some types, such as open generic parameters; these look up the empty key and
        /// get the unknown editor.
        /// </summary>
        public Template<TypeSerialization> EditorFor(Type type) => type.IsEnum
            ? enumSerialization
            : typeSerializationsTemplates.GetValueOrDefault(type.FullName ?? "", unknownTypeSerialization);

        /// <summary>
        /// Typed to the base class so that different editors fit in one dictionary. It is static
        /// because the field initializers above call it, and they cannot use instance methods.
        /// </summary>
        private static Template<TypeSerialization> Of<T>() where T : TypeSerialization, new() => new(() => new T());
    }
}

/// <summary>Value editors by the full name of the type that they edit.</summary>
public sealed class StringTypeSerializationDictionary : SerializableDictionary<string, Template<TypeSerialization>>;
