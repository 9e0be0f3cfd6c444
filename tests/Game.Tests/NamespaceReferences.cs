/*
 * Walks every type definition in an assembly file and turns the types it mentions into edges
 * between namespaces. For each type, ReferencesOf empties one shared set, then sends handles
 * through Visit and signatures through the collector, both of which add to that set. Read then
 * lifts the type and its targets to their outermost types, because only those carry a namespace,
 * and keeps the pairs that cross from one namespace to another. The shared set makes an instance
 * fit for one walk at a time.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace IronCup.Tests;

/// <summary>
/// Which of an assembly's own namespaces each of its namespaces refers to, read from the compiled metadata: base
/// types, interfaces, constraints, the types of attributes, the signatures of fields, methods, properties and events,
/// the locals and caught exceptions of method bodies, and every type, method and field that their instructions name.
/// A nested or compiler-made type (a lambda's closure, an iterator) counts as part of the type that declares it.
/// Constants and enumeration values are copied into the code that uses them, so they leave no trace here.
/// </summary>
public sealed class NamespaceReferences
{
    /// <summary>
    /// Tells how many bytes follow each instruction. Two-byte codes have negative keys, as their
    /// value is a signed short: FE 01 is stored as -511.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    private readonly PEReader _file;
    private readonly MetadataReader _metadata;
    private readonly SignatureCollector _signatures;
    /// <summary>
    /// Filled by both Visit and the collector, which holds this same set; it must be cleared
    /// between types, never replaced.
    /// </summary>
    private readonly HashSet<TypeDefinitionHandle> _found = [];

    private NamespaceReferences(PEReader file)
    {
        _file = file;
        _metadata = file.GetMetadataReader();
        _signatures = new SignatureCollector(_found);
    }

    /// <summary>
    /// Every reference from one of the assembly's namespaces to another of its own, with the first pair of types
    /// (in metadata order) that makes it. Namespaces outside <paramref name="prefix"/> are left out.
    /// </summary>
    public static SortedDictionary<(string From, string To), (string FromType, string ToType)> Read(
        Assembly assembly, string prefix)
    {
        // The metadata is read from this file on demand, so it stays open for the whole walk; the
        // result holds only strings and outlives it.
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var reader = new NamespaceReferences(file);
        var edges = new SortedDictionary<(string, string), (string, string)>();
        // Nested types are listed here in their own right, so their references are found without
        // descending into them.
        foreach (var handle in reader._metadata.TypeDefinitions)
        {
            var owner = reader.Outermost(handle);
            var from = reader.NamespaceOf(owner);
            if (!reader.IsOwn(from, prefix))
                continue;

            foreach (var target in reader.ReferencesOf(handle))
            {
                var outer = reader.Outermost(target);
                var to = reader.NamespaceOf(outer);
                // A reference within one namespace is no edge. TryAdd keeps the first pair of
                // types found and ignores later ones.
                if (to != from && reader.IsOwn(to, prefix))
                    edges.TryAdd((from, to), (reader.FullName(owner), reader.FullName(outer)));
            }
        }

        return edges;
    }

    /// <summary>
    /// The dot keeps out names that merely begin alike: for IronCup, IronCup.Art is its own but
    /// IronCupTools is not.
    /// </summary>
    private bool IsOwn(string space, string prefix) => space == prefix || space.StartsWith(prefix + ".");

    /// <summary>
    /// Climbs from a nested type to the one declared in no other; for C inside B inside A it
    /// returns A. A top-level type comes back unchanged.
    /// </summary>
    private TypeDefinitionHandle Outermost(TypeDefinitionHandle handle)
    {
        for (var outer = handle; ; handle = outer)
        {
            outer = _metadata.GetTypeDefinition(handle).GetDeclaringType();
            if (outer.IsNil)
                return handle;
        }
    }

    /// <summary>
    /// Metadata gives a nested type an empty namespace, so callers pass the result of Outermost.
    /// </summary>
    private string NamespaceOf(TypeDefinitionHandle handle) =>
        _metadata.GetString(_metadata.GetTypeDefinition(handle).Namespace);

    private string FullName(TypeDefinitionHandle handle) =>
        NamespaceOf(handle) + "." + _metadata.GetString(_metadata.GetTypeDefinition(handle).Name);

    /// <summary>
    /// Returns a copy, since the next call clears the shared set.
    /// </summary>
    private List<TypeDefinitionHandle> ReferencesOf(TypeDefinitionHandle handle)
    {
        _found.Clear();
        var type = _metadata.GetTypeDefinition(handle);
        // An interface has no base type; Visit passes over the nil handle.
        Visit(type.BaseType);
        foreach (var face in type.GetInterfaceImplementations())
            Visit(_metadata.GetInterfaceImplementation(face).Interface);

        VisitGenericParameters(type.GetGenericParameters());
        VisitAttributes(type.GetCustomAttributes());
        foreach (var fieldHandle in type.GetFields())
        {
            var field = _metadata.GetFieldDefinition(fieldHandle);
            // The decoded value is dropped here and in the calls like it: decoding is done for its
            // effect, the collector adding types to the set.
            field.DecodeSignature(_signatures, null);
            VisitAttributes(field.GetCustomAttributes());
        }

        foreach (var propertyHandle in type.GetProperties())
        {
            var property = _metadata.GetPropertyDefinition(propertyHandle);
            property.DecodeSignature(_signatures, null);
            VisitAttributes(property.GetCustomAttributes());
        }

        foreach (var eventHandle in type.GetEvents())
            Visit(_metadata.GetEventDefinition(eventHandle).Type);

        // Property and event accessors are methods too, so their bodies are read here.
        foreach (var methodHandle in type.GetMethods())
            VisitMethod(_metadata.GetMethodDefinition(methodHandle));

        return [.. _found];
    }

    private void VisitMethod(MethodDefinition method)
    {
        method.DecodeSignature(_signatures, null);
        VisitGenericParameters(method.GetGenericParameters());
        VisitAttributes(method.GetCustomAttributes());
        foreach (var parameter in method.GetParameters())
            VisitAttributes(_metadata.GetParameter(parameter).GetCustomAttributes());

        // Abstract and interface methods without a body have address zero, and there is nothing
        // more to read.
        if (method.RelativeVirtualAddress == 0)
            return;

        var body = _file.GetMethodBody(method.RelativeVirtualAddress);
        // A method without local variables has no local signature.
        if (!body.LocalSignature.IsNil)
            _metadata.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(_signatures, null);

        // Only a typed catch has a type here; for finally, fault and filter regions the handle is
        // nil and is skipped.
        foreach (var region in body.ExceptionRegions)
            Visit(region.CatchType);

        VisitInstructions(body.GetILReader());
    }

    /// <summary>
    /// Steps through the instructions one by one. Each case must consume exactly its operand, or
    /// the next byte would be taken for an instruction and all that follows misread. Instructions
    /// without an operand match no case and need no skip.
    /// </summary>
    private void VisitInstructions(BlobReader code)
    {
        while (code.RemainingBytes > 0)
        {
            var first = code.ReadByte();
            // FE announces a two-byte instruction; the cast gives the same negative number that
            // the table uses as its key.
            var value = first == 0xFE ? (short)(0xFE00 | code.ReadByte()) : first;
            switch (Operands[value])
            {
                // These operands are four-byte metadata tokens, the only ones that can lead to a
                // type.
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok
                    or OperandType.InlineType or OperandType.InlineSig:
                    Visit(MetadataTokens.EntityHandle(code.ReadInt32()));
                    break;
                case OperandType.InlineSwitch:
                    var targets = code.ReadInt32();
                    // The count is followed by one four-byte offset per target, so a switch with 3
                    // targets skips 12 bytes more.
                    code.Offset += 4 * targets;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    code.Offset += 8;
                    break;
                // A string operand is a token as well, but it points to text and names no type, so
                // it is skipped with the plain four-byte values.
                case OperandType.InlineBrTarget or OperandType.InlineI or OperandType.InlineString
                    or OperandType.ShortInlineR:
                    code.Offset += 4;
                    break;
                case OperandType.InlineVar:
                    code.Offset += 2;
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    code.Offset += 1;
                    break;
            }
        }
    }

    private void VisitGenericParameters(GenericParameterHandleCollection parameters)
    {
        foreach (var parameter in parameters)
        {
            foreach (var constraint in _metadata.GetGenericParameter(parameter).GetConstraints())
                Visit(_metadata.GetGenericParameterConstraint(constraint).Type);
        }
    }

    private void VisitAttributes(CustomAttributeHandleCollection attributes)
    {
        // An attribute is recorded through its constructor, whose declaring type is the
        // attribute's type; its argument values are not read.
        foreach (var attribute in attributes)
            Visit(_metadata.GetCustomAttribute(attribute).Constructor);
    }

    /// <summary>
    /// Adds the types behind a handle, calling itself where one handle leads to another. Kinds
    /// without a case add nothing, among them type references, which stand for types of other
    /// assemblies.
    /// </summary>
    private void Visit(EntityHandle handle)
    {
        if (handle.IsNil)
            return;

        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                _found.Add((TypeDefinitionHandle)handle);
                break;
            case HandleKind.TypeSpecification:
                // A constructed type such as an array or a generic with its arguments has no
                // definition of its own; its parts are found by decoding.
                _metadata.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(_signatures, null);
                break;
            case HandleKind.MethodDefinition:
                _found.Add(_metadata.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                break;
            case HandleKind.FieldDefinition:
                _found.Add(_metadata.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                break;
            case HandleKind.MemberReference:
                var member = _metadata.GetMemberReference((MemberReferenceHandle)handle);
                // The parent matters even for the assembly's own code: a member of a constructed
                // generic type is named by reference, with that type as parent.
                Visit(member.Parent);
                if (member.GetKind() == MemberReferenceKind.Method)
                    member.DecodeMethodSignature(_signatures, null);
                else
                    member.DecodeFieldSignature(_signatures, null);

                break;
            case HandleKind.MethodSpecification:
                // A generic method with its type arguments: the method itself, and each argument.
                var instantiation = _metadata.GetMethodSpecification((MethodSpecificationHandle)handle);
                Visit(instantiation.Method);
                instantiation.DecodeSignature(_signatures, null);
                break;
            case HandleKind.StandaloneSignature:
                // Reached from an instruction that calls through a function pointer, so this is a
                // method's signature; those of locals are decoded in VisitMethod.
                _metadata.GetStandaloneSignature((StandaloneSignatureHandle)handle)
                    .DecodeMethodSignature(_signatures, null);
                break;
        }
    }

    /// <summary>Notes every type of the assembly's own that a signature names, at any depth.</summary>
    private sealed class SignatureCollector(HashSet<TypeDefinitionHandle> found)
        : ISignatureTypeProvider<SignatureCollector.Nothing, object?>
    {
        /// <summary>
        /// The decoder wants a value for each type it meets; as the set holds the result, this one
        /// is empty.
        /// </summary>
        public readonly record struct Nothing;

        /// <summary>
        /// The one callback that records anything. The decoder calls it for each own type, however
        /// deeply nested.
        /// </summary>
        public Nothing GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            found.Add(handle);
            return default;
        }

        public Nothing GetTypeFromSpecification(
            MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) =>
            reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

        /// <summary>
        /// Lies in another assembly, so it can be no end of an edge.
        /// </summary>
        public Nothing GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) =>
            default;

        public Nothing GetPrimitiveType(PrimitiveTypeCode typeCode) => default;

        public Nothing GetSZArrayType(Nothing elementType) => default;

        public Nothing GetArrayType(Nothing elementType, ArrayShape shape) => default;

        public Nothing GetByReferenceType(Nothing elementType) => default;

        public Nothing GetPointerType(Nothing elementType) => default;

        public Nothing GetPinnedType(Nothing elementType) => default;

        /// <summary>
        /// The generic type and its arguments were decoded before this call, so for a List of Own[]
        /// the type Own is already in the set. The same holds for the array, pointer and modifier
        /// callbacks.
        /// </summary>
        public Nothing GetGenericInstantiation(Nothing genericType, ImmutableArray<Nothing> typeArguments) => default;

        public Nothing GetFunctionPointerType(MethodSignature<Nothing> signature) => default;

        /// <summary>
        /// A type parameter names no type, so the null context passed throughout is enough.
        /// </summary>
        public Nothing GetGenericMethodParameter(object? genericContext, int index) => default;

        public Nothing GetGenericTypeParameter(object? genericContext, int index) => default;

        public Nothing GetModifiedType(Nothing modifier, Nothing unmodifiedType, bool isRequired) => default;
    }
}
