// The reference Socket.IO server. It prints its port, and lives until its standard input closes.
import { createServer } from "node:http";
import { Server } from "socket.io";

const http = createServer();
const io = new Server(http, { transports: ["websocket"], pingInterval: 300, pingTimeout: 700 });
const attempts = [];
const notes = [];
const goodbyes = [];
let refusals = 0;

io.use((socket, next) => {
  attempts.push(performance.now());
  next(refusals-- > 0 ? new Error("not now") : undefined);
});

io.on("connection", (socket) => {
  socket.emit("hello", { id: socket.id, session: socket.handshake.query.session, attempts, notes, goodbyes });
  socket.on("echo", (...args) => socket.emit("echo", { args }));
  socket.on("bare", () => socket.emit("bare"));
  socket.on("note", (note) => notes.push(note));
  socket.on("kick", () => socket.disconnect());
  socket.on("disconnect", (reason) => reason === "client namespace disconnect" && goodbyes.push(socket.id));
  socket.on("raw", (packet) => socket.conn.transport.socket.send(packet));
  socket.on("drop", (count) => {
    refusals = count;
    attempts.splice(0, Infinity, performance.now());
    socket.conn.transport.socket.terminate();
  });
  // Like a cable pulled out: nothing more is written, and no close arrives either.
  socket.on("hush", () => {
    const tcp = socket.conn.transport.socket._socket;
    tcp.write = tcp.end = tcp.destroy = () => true;
  });
});

http.listen(0, "127.0.0.1", () => console.log(http.address().port));
process.stdin.on("end", () => process.exit()).resume();
